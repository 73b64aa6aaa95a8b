/*
 * Checks that mutation factors which send units on leave do so visibly and say so. The first test
 * runs the leave scripts listed in a factor's friendly talents, then compares the units flagged as
 * gone in the unit library with the factor's introduction text. The second applies a whole mode
 * and looks at the reward offers. Both depend on the library's flags, which the scripts change in
 * place.
 */
namespace Pelomar.Tests;

public sealed class MutationFactorTests : WorldTest
{
    [Theory]
    [InlineData("en")]
    [InlineData("zh-CN")]
    public void AFactorThatKeepsUnitsOutOfTheRewardsNamesThem(string language)
    {
        EnterScene();
        Localisation.Current = Localisation.ClosestTo(language);
        var library = Partners.单位库.单位列表;

        Assert.All(AssetCatalogue.All<突变因子数据模版>().DistinctBy(factor => factor.id), factor =>
        {
            // The library is shared between factors, so units sent away by the previous one must
            // be brought back before this one is judged.
            library.ForEach(entry => entry.是否游戏内出现 = true);
            var leaves = factor.友方天赋列表.SelectMany(talent => talent.额外效果脚本列表).SelectMany(script => script.脚本名称列表)
                .Select(name => typeof(UnitLeave).Assembly.GetType($"{typeof(UnitLeave).Namespace}.{name}"))
                .Where(type => type?.IsSubclassOf(typeof(UnitLeave)) == true).ToList();
            SceneObject.Create("leave", made => leaves.ForEach(type => made.Add(type!)));
            Frames();

            var away = library.Where(entry => !entry.是否游戏内出现)
                .Select(entry => 常用函数.本地化_文本(常数类.本地化表_单位, $"单位_名称_{entry.id}")).ToList();
            Assert.Equal(leaves.Count > 0, away.Count > 0);
            if (away.Count > 0)
            {
                Assert.True(away.Exists(factor.介绍().Contains), $"{factor.id}: {factor.介绍()} names none of {string.Join(", ", away)}");
            }
        });
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void AModeWhoseFactorsSendTheWyvernRoostOnLeaveTakesItOutOfTheLevelRewards(int mode)
    {
        EnterScene();
        // Unlocked and seen on offer first, so its later absence comes from the mode.
        Partners.全局存档.解锁禽甲列表.Add(48);
        static List<int> Rewards() => Offers.Units(unit => unit.是否游戏内出现);
        Assert.Contains(48, Rewards());

        Partners.总结.获得突变因子(AssetCatalogue.All<突变模式数据模版>().Single(each => each.id == mode));
        Frames();
        Assert.DoesNotContain(48, Rewards());
    }
}
