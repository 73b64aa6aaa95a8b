using System.Text.RegularExpressions;

namespace Pelomar.Tests;

/// <summary>What the talents' cards promise, measured on the units of a real battle.</summary>
public sealed class TalentCardTests : HeroTest
{
    /// <summary>
    /// A unit of this kind in the battle, placed by the player or summoned, once its bonuses are in and its periodic
    /// recompute has taken them up.
    /// </summary>
    private 模块_基本属性 Arrived(Template kind, bool placed)
    {
        var unit = Beside(kind, 3f);
        if (placed)
        {
            Partners.战斗事件.触发_单位放置(unit.Owner, 联机状态.未联机);
        }

        Seconds(0.6f);
        return unit;
    }

    private (float Chance, float Damage) CritsGained(Template kind, bool placed)
    {
        var crits = Arrived(kind, placed).Require<模块_攻击详细属性>();
        return (MathF.Round(crits.变化暴击率, 3), MathF.Round(crits.变化暴击倍率, 3));
    }

    /// <summary>
    /// A card whose perk raises units on the field calls them by the names that they go by there, in both languages.
    /// What raises them: kills of the hero, the fall of a warrior with three upgrades, or of a trap of this cost.
    /// </summary>
    [Theory]
    [InlineData(6505, "kills", 0)]
    [InlineData(6510, "kills", 0)]
    [InlineData(6582, "a warrior falls", 0)]
    [InlineData(6777, "a trap falls", 1)]
    [InlineData(6777, "a trap falls", 4)]
    public void ACardCallsTheUnitsThatItsPerkRaisesByTheirNames(int id, string raising, int trapCost)
    {
        var talent = Cards.Talent(id);
        var hero = AssetCatalogue.All<角色数据模板>().First(hero => hero.id == talent.指定角色id);
        Enter(hero);
        Partners.总结.获得天赋(talent);
        Enter(hero);
        // As the host, whose perks count kills where an offline game would draw for them.
        Steam联机管理器.当前联机状态 = 联机状态.主机端;
        var fallen = raising switch
        {
            "a warrior falls" => Beside(Warriors.机械猎犬, 3f, configure: warrior =>
                warrior.Require<模块_基本属性>().强化词条列表.AddRange([1, 2, 3])),
            "a trap falls" => Beside(Traps.地刺, 3f, configure: trap => trap.Require<模块_基本属性>().花费 = trapCost),
            _ => null,
        };
        var before = 世界事件系统.场上所有单位.ToHashSet();
        if (fallen is not null)
        {
            Partners.战斗事件.触发_单位死亡(fallen.Owner);
        }

        for (var kill = 0; fallen is null && kill < 10; kill++)
        {
            var victim = Dummy(4f);
            Partners.战斗事件.触发_单位击杀(Hero, victim.Owner);
            Hero.Send(消息.击杀判断, victim.Owner.Position);
            victim.Owner.Destroy();
        }

        Frames(2);
        var raised = 世界事件系统.场上所有单位.Where(unit => unit.IsAlive && unit.当前阵营 == 阵营.友方 && !before.Contains(unit))
            .Select(unit => unit.ID).Distinct().ToList();

        Cards.AssertNames(talent, raised);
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

    [Theory]
    [InlineData("en", "Placed units gain +2 regeneration, and all units receive +25% healing.")]
    [InlineData("zh-CN", "放置的禽甲生命再生+2，所有禽甲受到的治疗+25%。")]
    public void FieldRepairsRegeneratePlacedUnitsAndHealAllUnitsBetter(string language, string card)
    {
        Localisation.Current = Localisation.Locales.Single(locale => locale.Code == language);
        Assert.Equal(card, Regex.Replace(RunBonusTalents.战地维修.介绍(), "<.*?>", ""));

        foreach (var (kind, placed) in new[] { (Turrets.小鸡炮台, true), (Summons.黄金龙雕像, false) })
        {
            Enter();
            var plain = Arrived(kind, placed);
            var (regeneration, healing) = (plain.当前生命再生, plain.受到治疗加成);
            Partners.总结.获得全局加成(RunBonusTalents.战地维修);
            Enter();
            var repaired = Arrived(kind, placed);

            Assert.Equal((regeneration + (placed ? 2f : 0f), healing + 0.25f), (repaired.当前生命再生, repaired.受到治疗加成));
        }
    }

    [Theory]
    [InlineData(
        "en", "About one kill in 5 cuts 10 s from the skill's cool-down; the skill's commandos are all elites.")]
    [InlineData("zh-CN", "每5次击杀约有一次使技能冷却-10秒；技能召唤的特种兔都换成精英特种兔。")]
    public void TheBunnyFansMakeEveryCommandoOfTheSkillAnElite(string language, string card)
    {
        Localisation.Current = Localisation.Locales.Single(locale => locale.Code == language);
        Assert.Equal(card, Regex.Replace(KitPerkTalents.兔子粉丝.介绍(), "<.*?>", ""));

        Partners.总结.获得天赋(KitPerkTalents.兔子粉丝);
        Enter(HeroRoster.八酱兔);
        Hold(MouseButton.Right);
        Seconds(2f);

        Assert.Equal((4, 0), (Standing(ChainUnits.精英特种兔).Count, Standing(Summons.特种兔).Count));
    }
}
