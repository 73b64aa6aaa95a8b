namespace Pelomar.Gameplay;

/// <summary>Each service round gives 4 more block.</summary>
public sealed class 词条_100171_白银保养() : Perk(100171, "白银保养", AffixFlags.DefaultVisible)
{
    protected override void Apply() => Get<词条_100169_匠心鼹鼠>()?.额外格挡 += 4f;
}
