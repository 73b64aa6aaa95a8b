namespace Pelomar.Gameplay;

/// <summary>
/// Calls up its supporters once, as soon as its unit arrives, each at the unit and as the unit's own: the host makes
/// them and shows them to the client, which makes none of its own.
/// </summary>
public abstract class StartSummonAffix(int id, string name) : SpawnAffix(id, name)
{
    protected abstract IEnumerable<Template?> Summons { get; }

    protected override void Apply() => 触发效果();

    private void 触发效果()
    {
        foreach (var template in Summons)
        {
            Summon(template);
        }
    }
}
