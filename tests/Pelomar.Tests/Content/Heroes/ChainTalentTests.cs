namespace Pelomar.Tests;

/// <summary>The trait-chain talents, taken in a run and carried into a battle by their own hero.</summary>
public sealed class ChainTalentTests : HeroTest
{
    private static 词条_100207_浣熊老板 Raccoon => Hero.Require<词条_100207_浣熊老板>();

    private void EnterWith(角色数据模板 hero, params 角色天赋数据模板[] talents)
    {
        foreach (var talent in talents)
        {
            Partners.总结.获得天赋(talent);
        }

        Enter(hero);
    }

    [Fact]
    public void TheCoinTalentsTuneTheRaccoonsKitAndTwoOfAKindAddUp()
    {
        Enter(HeroRoster.浣熊老板);
        var (gain, harder, attack) = (Raccoon.票票获取倍率, Raccoon.票票额外伤害倍率, Gun.变化百分比攻击力);
        EnterWith(HeroRoster.浣熊老板, ChainTalents.包租浣熊, ChainTalents.包租浣熊, ChainTalents.数字票票,
            ChainTalents.幸运改造, ChainTalents.幸运改造, ChainTalents.爆炸币);

        Assert.Equal(gain + 1f, Raccoon.票票获取倍率, 0.0001f);
        Assert.Equal(harder + 0.5f, Raccoon.票票额外伤害倍率, 0.0001f);
        // The blast coins reload at once from the battle's first magazine on.
        Assert.Equal((5, 0f, 0f), (Raccoon.左键金币掉落概率, Raccoon.上弹倒计时, Raccoon.当前上弹倒计时));
        Assert.Equal(attack - 1f, Gun.变化百分比攻击力, 0.0001f);
        Assert.Equal(0.4f, Gun.变化百分比攻击速度, 0.0001f);
    }

    [Fact]
    public void WaterCoinsSoakAndTheRabbitsHawkKickPullsCansToHerCommandos()
    {
        EnterWith(HeroRoster.浣熊老板, ChainTalents.水滴币);
        Assert.Equal(nameof(ChainUnits.子弹_水滴币), Gun.子弹!.Name);
        Assert.Contains(状态枚举.潮湿, Gun.当前造成状态);

        EnterWith(HeroRoster.八酱兔, ChainTalents.兔子蹬鹰);
        Assert.True(Hero.Require<词条_100191_八酱兔>().是否兔子蹬鹰);
    }

    [Fact]
    public void TheGorillaPullMakesTheGooseHonkFortyPercentSooner()
    {
        Enter(HeroRoster.阿璞鹅);
        var honk = Hero.Require<词条_100192_阿璞鹅>().被动倒计时;
        EnterWith(HeroRoster.阿璞鹅, ChainTalents.猩猩相吸);

        Assert.Equal(0.6f * honk, Hero.Require<词条_100192_阿璞鹅>().被动倒计时, 0.0001f);
    }
}
