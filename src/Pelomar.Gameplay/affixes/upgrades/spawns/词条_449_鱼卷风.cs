namespace Pelomar.Gameplay;

/// <summary>15 s after it arrives, four clockwork sardines swarm out of it; a unit fallen or gone by then sends none.</summary>
public sealed class 词条_449_鱼卷风() : Affix(449, "鱼卷风")
{
    private const float Delay = 15f;
    private const int Swarm = 4;

    public void 生成鱼()
    {
        // A unit that has fallen lies a moment before it goes, and a body sends none.
        if (基本属性.HasDied)
        {
            return;
        }

        for (var i = 0; i < Swarm; i++)
        {
            Summon(预制体.发条沙丁鱼);
        }
    }

    protected override void Apply() => After(Delay, 生成鱼);
}
