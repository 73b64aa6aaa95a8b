namespace Pelomar.Gameplay;

/// <summary>The unit's nest hatches armed mosquishrooms in place of its first troop. Without a nest, nothing.</summary>
public sealed class 词条_372_夏天来袭() : Affix(372, "夏天来袭")
{
    protected override void Apply() => 开始触发();

    private void 开始触发() => Get<词条_100009_巢穴类召唤>()?.SwapFirstTroop(预制体.武装蚊菇);
}
