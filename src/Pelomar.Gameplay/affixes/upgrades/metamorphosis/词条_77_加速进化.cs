namespace Pelomar.Gameplay;

/// <summary>The egg hatches 2 seconds sooner.</summary>
public sealed class 词条_77_加速进化() : Affix(77, "加速进化", AffixFlags.DefaultVisible)
{
    protected override void Apply() => After(0.01f, 延迟实现);

    // The hatchling inherits this perk and has nothing to speed up.
    private void 延迟实现() => TrySend(消息.进程加快, 2f);
}
