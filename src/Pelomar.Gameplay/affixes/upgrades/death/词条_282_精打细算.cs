namespace Pelomar.Gameplay;

/// <summary>When its banker dies, gives its owner back a quarter of the interest that the death took.</summary>
public sealed class 词条_282_精打细算() : Affix(282, "精打细算")
{
    private 词条_100114_理财猛犸? 理财猛犸;

    protected override void Apply() => 理财猛犸 = Get<词条_100114_理财猛犸>();

    private void 死亡触发()
    {
        if (理财猛犸 is { } banker && OnOwnersSide && Partners.Find<总结脚本>() is { } run)
        {
            run.当前金钱数 += banker.亏损金币 / 4;
        }
    }
}
