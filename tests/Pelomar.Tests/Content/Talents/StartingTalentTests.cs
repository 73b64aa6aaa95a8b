namespace Pelomar.Tests;

/// <summary>The talents that a run begins with, measured on the units of a real battle.</summary>
public sealed class StartingTalentTests : HeroTest
{
    /// <summary>The crit chance and crit damage that a unit of this kind has over its own, placed or summoned.</summary>
    private (float Chance, float Damage) CritsGained(Template kind, bool placed)
    {
        var unit = Beside(kind, 3f);
        if (placed)
        {
            Partners.战斗事件.触发_单位放置(unit.Owner, 联机状态.未联机);
        }

        Seconds(0.1f);
        var crits = unit.Require<模块_攻击详细属性>();
        return (MathF.Round(crits.变化暴击率, 3), MathF.Round(crits.变化暴击倍率, 3));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OneShotOneKillGivesEveryUnitTheCritsOfItsCard(bool placed)
    {
        var kind = placed ? Turrets.小鸡炮台 : Summons.黄金龙雕像;
        Enter(HeroRoster.瞄头鹰);
        var (chance, damage) = CritsGained(kind, placed);
        Partners.总结.获得初始天赋(StartingTalents.一击必杀);
        Enter(HeroRoster.瞄头鹰);

        // "All units: +20% crit chance, +50% crit damage."
        Assert.Equal((chance + 0.2f, damage + 0.5f), CritsGained(kind, placed));
    }
}
