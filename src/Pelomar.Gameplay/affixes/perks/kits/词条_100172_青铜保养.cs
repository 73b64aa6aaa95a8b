namespace Pelomar.Gameplay;

/// <summary>Each service round heals 300 more, and only about every other one is paid for.</summary>
public sealed class 词条_100172_青铜保养() : Perk(100172, "青铜保养", AffixFlags.DefaultVisible)
{
    protected override void Apply()
    {
        if (Get<词条_100169_匠心鼹鼠>() is { } kit)
        {
            kit.额外治疗 += 300f;
            kit.青铜保养 = true;
        }
    }
}
