namespace Pelomar.Gameplay;

/// <summary>Shows the slow rifle's reload.</summary>
public sealed class 词条_100117_瞄头鹰 : Trait
{
    [Authored] public Gauge 上弹CD圈 = null!;

    protected override void OnFrame() => 上弹CD();

    private void 上弹CD() => 上弹CD圈.ShowReload(攻击属性!);
}
