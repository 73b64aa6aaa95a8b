namespace Pelomar.Gameplay;

/// <summary>Half a second after it arrives, its nest's countdown is over.</summary>
public sealed class 词条_200005_被控制的蘑菇() : Affix(200005, "被控制的蘑菇")
{
    public void 增加属性() => Get<词条_100009_巢穴类召唤>()?.当前孵化时间 = 0f;

    protected override void Apply() => After(0.5f, 增加属性);
}
