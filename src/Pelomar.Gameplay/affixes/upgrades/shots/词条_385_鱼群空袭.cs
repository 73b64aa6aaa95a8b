namespace Pelomar.Gameplay;

/// <summary>
/// One shot in eleven lets a clockwork sardine loose where it ends. The host decides, so the client draws nothing.
/// </summary>
public sealed class 词条_385_鱼群空袭() : ShotEditAffix(385, "鱼群空袭")
{
    private const int OneIn = 11;

    protected override void Edit(模块_伤害精灵 shot)
    {
        if (!Coop.IsClient && ChanceGate.Draw(OneIn) && 预制体.发条沙丁鱼 is { } sardine)
        {
            shot.亡语召唤物.Add(sardine);
        }
    }
}
