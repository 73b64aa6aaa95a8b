namespace Pelomar.Gameplay;

/// <summary>The flame leaves its targets half again as fragile for 2 s; set on the kit's shared flag.</summary>
public sealed class 词条_100194_高温恐惧() : Perk(100194, "高温恐惧")
{
    protected override void Apply() => Get<词条_100175_煤气浣>()?.是否高温恐惧 = true;
}
