namespace Pelomar.Gameplay;

/// <summary>Each hit blows it away from its attacker for a second.</summary>
public sealed class 词条_2_轻飘飘() : Retaliation(2, "三连发", AffixFlags.DefaultVisible)
{
    private const float Strength = 100f;
    private const float Seconds = 1f;

    protected override void Retort(伤害数据包 hit, SceneObject attacker) =>
        移动?.被击退(new Vector4(attacker.Position, Strength, Seconds));
}
