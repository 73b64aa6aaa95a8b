namespace Pelomar.Gameplay;

/// <summary>The unit's nest hatches at once, twice, just after it is placed, each time it has room.</summary>
public sealed class 词条_446_起飞() : Affix(446, "起飞")
{
    private const float FirstHatch = 0.1f;
    private const float SecondHatch = 0.6f;

    protected override void Apply()
    {
        After(FirstHatch, 立即生成);
        After(SecondHatch, 立即生成);
    }

    private void 立即生成() => Get<词条_100009_巢穴类召唤>()?.当前孵化时间 = 0f;
}
