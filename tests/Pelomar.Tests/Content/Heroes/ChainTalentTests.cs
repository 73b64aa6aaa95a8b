/*
 * Puts talents into the run's summary, enters a battle and checks what they changed on the hero,
 * its gun, its placed units and the base car. Where a change is relative, the test first enters
 * without the talents and reads plain figures, then enters again and compares. The figures must be
 * copied before the second entry, since the lookups then answer for the new battle.
 */
namespace Pelomar.Tests;

/// <summary>The trait-chain talents, taken in a run and carried into a battle by their own hero.</summary>
public sealed class ChainTalentTests : HeroTest
{
    /// <summary>
    /// Looked up afresh at each use, so after another entry it gives the trait of the hero now in
    /// battle.
    /// </summary>
    private static 词条_100207_浣熊老板 Raccoon => Hero.Require<词条_100207_浣熊老板>();

    /// <summary>
    /// The talents join the run before the battle begins, because the entry is what carries them
    /// onto the hero.
    /// </summary>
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
    public void TheMouseTradesAttackForProjectilesAndHerPlacedUnitsGoMeleeAndArmTheBaseCar()
    {
        Partners.总结.当前动力炉等级 = 2;
        Enter(HeroRoster.肌肉鼠);
        var plainCar = Partners.基地车!.Require<模块_攻击属性>();
        var (attack, rate, range) = (Gun.当前攻击力, plainCar.当前攻击速度, plainCar.当前攻击范围);
        EnterWith(HeroRoster.肌肉鼠, RunPerkTalents.鼠车合一, RunPerkTalents.临时抱鼠脚);
        // Fetched again, since the second entry brings its own base car; the plain car's figures
        // were copied before it.
        var car = Partners.基地车!.Require<模块_攻击属性>();
        Assert.Equal(0.4f * attack, Gun.当前攻击力, 0.001f);
        Assert.Equal((2, 2), (Gun.额外弹丸数量, car.穿透数量));
        Assert.Equal((rate / 3f, range + 3f), (car.当前攻击速度, car.当前攻击范围));
        Assert.Same(Partners.引用器.预制体.子弹_基地车_弩箭, car.子弹);

        var carAttack = car.当前攻击力;
        Press(Key.Digit1);
        AimAt(1.6f, -1.7f);
        Hold(MouseButton.Left);
        var placed = Assert.Single(Standing(Turrets.小鸡炮台)).Require<模块_攻击属性>();
        // Taken before time runs, because the placed unit then gives this twentieth away: with an
        // attack of 100 the share is 5, the car gains 5 and the unit keeps 20 * 5 - 5 = 95.
        var share = 0.05f * placed.当前攻击力;
        Assert.Equal((1.5f, 1.5f), (placed.攻击范围, placed.当前攻击范围));
        Seconds(1.1f);

        Assert.Equal(carAttack + share, car.当前攻击力, 0.001f);
        Assert.Equal(20f * share - share, placed.当前攻击力, 0.001f);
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
