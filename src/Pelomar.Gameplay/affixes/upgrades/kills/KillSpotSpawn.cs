namespace Pelomar.Gameplay;

/// <summary>
/// Leaves something where one of its unit's kills fell. What it summons counts the unit as its mother, and a patch
/// that seeps on its own seeps in the unit's name and for its side.
/// </summary>
public abstract class KillSpotSpawn(int id, string name, AffixFlags flags = AffixFlags.Visible) : SpawnAffix(id, name, flags)
{
    protected abstract Template? Spot { get; }

    /// <summary>What this kill leaves; by default the spot's template, summoned.</summary>
    protected virtual SceneObject? Leave(Vector2 at) => Summon(Spot, at);

    private void 击杀判断(Vector2 位置)
    {
        if (Leave(位置)?.Get<模块_定时生成>() is { } seep)
        {
            (seep.攻击者, seep.所属阵营) = (Owner, 基本属性.当前阵营);
        }
    }
}
