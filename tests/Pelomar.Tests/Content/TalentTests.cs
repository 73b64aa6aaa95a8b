/*
 * Checks the authored talents against the text the player reads and against what the game does
 * with them. The text tests set Localisation.Current before they read a name or description, since
 * both come out in the current language. The other tests enter a scene first, because the run and
 * the hero and unit libraries are reached through Partners, and then gain a talent or compare
 * tables. Authored supplies both the number check and the hero check from the talent classes by
 * reflection.
 */
using System.Text.RegularExpressions;
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class TalentTests : WorldTest
{
    /// <summary>
    /// Reads the public fields with a null target, so they must be static and hold a talent;
    /// anything else makes the enumeration throw. A talent class that is not listed here escapes
    /// the tests below.
    /// </summary>
    private static IEnumerable<角色天赋数据模板> Authored =>
        new[] { typeof(StartingTalents), typeof(PooledTalents), typeof(RunBonusTalents), typeof(EventTalents), typeof(HiddenTalents),
            typeof(BattlePerkTalents) }
            .SelectMany(list => list.GetFields()).Select(slot => (角色天赋数据模板)slot.GetValue(null)!);

    [Theory]
    [InlineData("zh-CN")]
    [InlineData("en")]
    public void EveryNumberOfATalentIsInItsText(string language)
    {
        Localisation.Current = Localisation.Locales.Single(locale => locale.Code == language);
        // Fields ending in 加成 are picked, and so is 额外金钱 by its beginning. 额外属性加成列表 matches
        // neither branch, which is why its entries are added separately.
        var totals = typeof(角色天赋数据模板).GetFields().Where(slot => Regex.IsMatch(slot.Name, "加成$|^额外(基地血量|金钱|动力)"));

        Assert.All(Authored, talent =>
        {
            // Tags go first so that digits inside markup do not count as told. "15%" becomes 0.15,
            // while "2.5" stays 2.5.
            var told = Regex.Matches(Regex.Replace(talent.介绍(), "<.*?>", ""), @"([\d.]*\d)(%?)")
                .Select(figure => float.Parse(figure.Groups[1].Value) / (figure.Groups[2].Length > 0 ? 100f : 1f)).ToList();
            var used = totals.Select(slot => Convert.ToSingle(slot.GetValue(talent)))
                .Concat(talent.额外属性加成列表.Select(bonus => bonus.加成值)).Where(value => value != 0f);
            // Signs are ignored, so a bonus of -0.2 is satisfied by "20%". Only this direction is
            // checked: a figure in the text that matches no bonus passes.
            Assert.All(used, value => Assert.Contains(told, figure => MathF.Abs(figure - MathF.Abs(value)) < 0.001f));
        });
    }

    [Theory]
    [InlineData("zh-CN")]
    [InlineData("en")]
    public void NoTwoTalentsShareAName(string language)
    {
        Localisation.Current = Localisation.Locales.Single(locale => locale.Code == language);
        // Talents that only carry a bonus have no name.
        var names = AssetCatalogue.All<角色天赋数据模板>().DistinctBy(talent => talent.id)
            .Where(talent => Localisation.Current.Find(常数类.本地化表_角色与天赋, $"天赋_名称_{talent.id}") is not null)
            .GroupBy(talent => talent.名称());
        Assert.Empty(names.Where(name => name.Count() > 1)
            .Select(name => $"{name.Key}: {string.Join(", ", name.Select(talent => talent.id))}"));
    }

    /// <summary>
    /// A card that hands out units, or more upgrades to units of some kinds, calls them by the names under which the
    /// backpack shows them. The backpack holds a mech gorilla, Apu's gorilla and Apu's captain, which are easily mixed up.
    /// </summary>
    [Theory]
    [InlineData(6585)]
    [InlineData(6593)]
    [InlineData(6594)]
    [InlineData(6595)]
    [InlineData(6642)]
    [InlineData(6776)]
    [InlineData(6781)]
    [InlineData(6782)]
    [InlineData(6807)]
    public void ATalentCallsTheUnitsItGivesOrRaisesByTheirOwnNames(int id)
    {
        EnterScene();
        var run = Partners.总结;
        run.当前拥有炮台.Clear();
        foreach (var unit in (int[])[18, 996, 997])
        {
            run.获得炮台(unit);
        }

        // ToLookup copies the numbers at once, so the earlier result stays a snapshot while the
        // backpack changes. A kind that was not owned yields an empty sequence, not an error.
        ILookup<int, int> Caps() => run.当前拥有炮台.ToLookup(entry => entry.炮台id, entry => entry.强化上限);
        var before = Caps();
        var talent = Cards.Talent(id);
        run.获得天赋(talent);
        Frames();
        var after = Caps();
        // Caps going from [3] to [3, 3] or from [3] to [5] count as touched; a kind that only
        // loses entries does not.
        var touched = after.Select(kind => kind.Key).Where(kind =>
            after[kind].Count() > before[kind].Count()
            || (after[kind].Count() == before[kind].Count() && !after[kind].SequenceEqual(before[kind]))).ToList();

        Cards.AssertNames(talent, touched);
    }

    [Fact]
    public void EveryHeroHasAFreeStartingTalentAndThreeToEarn()
    {
        EnterScene();

        // Order matters: the unlocked talent must be declared before the three locked ones.
        Assert.All(Partners.英雄库.英雄列表, hero => Assert.Equal(
            [true, false, false, false],
            Authored.Where(talent => talent is { 是否指定角色: true, 是否录入随机池: false } && talent.指定角色id == hero.角色数据.id)
                .Select(talent => talent.是否解锁检测())));
    }

    [Fact]
    public void TrapTrainingReachesEveryTrap()
    {
        EnterScene();

        Assert.Equal(
            Partners.单位库.单位列表.Where(unit => unit.单位预制体.Get<模块_基本属性>()!.单位分类 == 单位分类枚举.陷阱).Select(unit => unit.id),
            StartingTalents.陷阱健身.额外效果脚本列表.Select(effect => effect.特定条件id值));
    }

    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void TheHiddenTalentStopsHealingOfTheBaseCarFromDifficultySix(int difficulty, bool heals)
    {
        EnterScene();
        Partners.总结.单局统计数据.当前难度 = difficulty;
        Partners.总结.获得天赋(HiddenTalents.标准装备);

        Game.EnterBattle(Scenes.Find(Levels.For(Areas.燥热荒漠.Name, 0)[0])!);

        Assert.Equal(heals, Partners.基地车!.Require<模块_基本属性>().是否受到治疗);
    }
}
