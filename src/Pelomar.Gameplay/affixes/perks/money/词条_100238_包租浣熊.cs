namespace Pelomar.Gameplay;

/// <summary>The raccoon gains half as many tickets more for every coin.</summary>
public sealed class 词条_100238_包租浣熊() : Perk(100238, "包租浣熊")
{
    public const float MoreTickets = 0.5f;

    protected override void Apply() => Get<词条_100207_浣熊老板>()?.票票获取倍率 += MoreTickets;
}
