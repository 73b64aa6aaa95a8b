namespace Pelomar.Gameplay;

/// <summary>Each service round does a whole effect more, and costs one more power.</summary>
public sealed class 词条_100170_黄金保养() : Perk(100170, "黄金保养", AffixFlags.DefaultVisible)
{
    protected override void Apply()
    {
        if (Get<词条_100169_匠心鼹鼠>() is { } kit)
        {
            kit.额外效果 += 1f;
            kit.动力消耗 += 1;
        }
    }
}
