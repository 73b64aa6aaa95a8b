namespace Pelomar.Gameplay;

/// <summary>The unit's nest hatches wolves II in place of its first troop. A unit without a nest is not changed.</summary>
public sealed class 词条_253_狼II() : Affix(253, nameof(词条_253_狼II), AffixFlags.DefaultVisible)
{
    public 词条_100009_巢穴类召唤? 巢穴召唤;

    protected override void Apply() => 替换召唤物();

    private void 替换召唤物()
    {
        巢穴召唤 = Get<词条_100009_巢穴类召唤>();
        巢穴召唤?.SwapFirstTroop(预制体.狼II);
    }
}
