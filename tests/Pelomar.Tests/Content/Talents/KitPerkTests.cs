/*
 * Tries the perks and talents of single heroes by comparing the hero's kit, weapon and body with
 * values read beforehand. A perk arrives in one of two ways: Perk adds the component to the hero
 * already in battle, while EnterWith gains talents on the run and enters again, so that the new
 * battle starts with them. Kits and components fetched before a second Enter belong to the earlier
 * battle and have to be fetched again. Tests then drive the hero by hand, by holding a mouse
 * button, sending kill messages, setting countdowns and letting time pass.
 */
namespace Pelomar.Tests;

/// <summary>The perks that upgrade one hero's own kit, given by that hero's talents, in a real battle.</summary>
public sealed class KitPerkTests : HeroTest
{
    private static 模块_玩家_攻击 Weapon => Hero.Require<模块_玩家_攻击>();

    /// <summary>
    /// Looks at active root objects only, so a projectile that has already been switched off or
    /// hangs below another object is not counted.
    /// </summary>
    private static List<SceneObject> CopiesOf(Template template) =>
        SceneObject.Roots().FindAll(root => root.IsActive && root.Template == template);

    private T Perk<T>() where T : Component, new()
    {
        // A frame passes before the perk is returned, so that callers read values after its
        // start-up work and not before.
        var perk = Hero.Add<T>();
        Frames();
        return perk;
    }

    /// <summary>Enters a battle with this hero after the run has gained these talents.</summary>
    private void EnterWith(角色数据模板 hero, params 角色天赋数据模板[] talents)
    {
        // The first entry provides the run that gains the talents, and the second starts a battle
        // in which they apply. Baselines from an earlier battle must be held as plain values, not
        // read again through Hero or Gun.
        Enter(hero);
        foreach (var talent in talents)
        {
            Partners.总结.获得天赋(talent);
        }

        Enter(hero);
    }

    /// <summary>
    /// Products such as 0.7 * 0.75 * 1.5 differ in their last bits depending on the order of
    /// multiplication, so both sides are rounded to three decimals before tuples are compared for
    /// equality.
    /// </summary>
    private static (float, float) Rounded(float first, float second) => (MathF.Round(first, 3), MathF.Round(second, 3));

    private static void Kills(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Only the message is sent: no enemy dies and no frame passes, so whatever counts
            // kills has to do so while it receives the message.
            Hero.Send(消息.击杀判断, Hero.Position + new Vector2(2f, 0f));
        }
    }

    [Fact]
    public void TheVenomTalentsBlastIsTwiceAsWidePoisonsThrowsTwiceAsFarAndDealsTwentyFiveMore()
    {
        Enter();
        var plain = Hero.Require<模块_玩家_技能>();
        var cooldown = plain.技能cd;
        Hold(MouseButton.Right);
        var blast = plain.生成技能!;
        // The plain blast's numbers are copied now, as the baseline for the talent's blast in the
        // next battle.
        var (scale, damage, shove) = (blast.LocalScale, blast.Require<模块_范围伤害精灵>().伤害数据.攻击伤害,
            blast.Require<模块_范围伤害精灵>().伤害数据.击退参数.Z);

        EnterWith(HeroRoster.战斗鸡, KitPerkTalents.剧毒霰弹);
        Hold(MouseButton.Right);
        var skill = Hero.Require<模块_玩家_技能>();
        var area = skill.生成技能!.Require<模块_范围伤害精灵>();

        Assert.Equal(cooldown, skill.技能cd);
        Assert.Equal(scale * 2f, skill.生成技能.LocalScale);
        Assert.Equal((damage + 25f, shove * 2f), (area.伤害数据.攻击伤害, area.伤害数据.击退参数.Z));
        var poison = area.伤害数据.造成状态[0];
        Assert.Equal((状态枚举.中毒, 5f, 5f, 5f), (poison.状态类型, poison.加成属性.当前属性效果.X,
            poison.加成属性.默认持续时间, poison.加成属性.当前持续时间));
        // The plain blast is looked at again after the talent's has been cast. It must still slow,
        // which shows that the poison was not written into a status that both blasts share.
        Assert.Equal(状态枚举.减速, blast.Require<模块_范围伤害精灵>().伤害数据.造成状态[0].状态类型);
    }

    [Fact]
    public void TwoScatterExpertsQuarterTheSkillsCoolDownAndAddThirtyToEachBlast()
    {
        Enter();
        var skill = Hero.Require<模块_玩家_技能>();
        var cooldown = skill.技能cd;
        Hold(MouseButton.Right);
        var damage = skill.生成技能!.Require<模块_范围伤害精灵>().伤害数据.攻击伤害;
        // The first cast has started the cool-down; without clearing it the second hold would find
        // the skill not ready and the old blast would be measured again.
        skill.当前技能cd = 0f;
        Perk<词条_100072_霰弹专家>();
        Perk<词条_100072_霰弹专家>();
        Hold(MouseButton.Right);

        // A quarter is what halving twice gives, and the 30 below is 15 from each copy, so a
        // second copy has to take effect in full.
        Assert.Equal(cooldown / 4f, skill.技能cd);
        Assert.Equal(damage + 30f, skill.生成技能!.Require<模块_范围伤害精灵>().伤害数据.攻击伤害);
    }

    [Fact]
    public void TheClownTriplesTheChargeAndFiresOneMoreOnlyWithinATenthOfASecondOfFull()
    {
        Enter(HeroRoster.工程狮);
        var full = Weapon.蓄力蓄满时间;
        Perk<词条_100082_小丑>();
        Assert.Equal(full * 3f, Weapon.蓄力蓄满时间);

        var counts = new List<int>();
        // The charge now takes three times as long, so the times straddle the window before the
        // new full mark: 0.2 seconds short earns nothing, while 0.05 seconds short and exactly
        // full each earn one projectile.
        foreach (var held in new[] { 0.5f, 3f * full - 0.2f, 3f * full - 0.05f, 3f * full })
        {
            Weapon.蓄力时间 = held;
            Frames();
            counts.Add(Gun.额外弹丸数量);
        }

        Assert.Equal([0, 0, 1, 1], counts);
    }

    [Theory]
    [InlineData(0.5f, 3)]
    [InlineData(1f, 4)]
    public void TheClownsBombComesOnTopOfTheClusterBombs(float charged, int bombs)
    {
        EnterWith(HeroRoster.工程狮, PooledTalents.集束炸弹, KitPerkTalents.小丑);
        // The full time is read after the talents are in, so it already includes the clown's
        // tripling. Half of it lies outside the window and leaves the three cluster bombs; all of
        // it adds the fourth.
        Weapon.蓄力时间 = Weapon.蓄力蓄满时间 * charged;
        Frames();
        Weapon.攻击实现();

        Assert.Equal(bombs, Weapon.本轮子弹.Count);
    }

    [Fact]
    public void TheFusionCoreThrowsTheBigBombAfterTwoQuickerCharges()
    {
        Enter(HeroRoster.工程狮);
        var (full, attack) = (Weapon.蓄力蓄满时间, Gun.当前攻击力);
        EnterWith(HeroRoster.工程狮, KitPerkTalents.聚变核心);

        // One talent quickens the charge twice and the two cuts compound: 0.75 * 0.75 leaves
        // 0.5625 of the time, not the 0.5 that adding them would give.
        Assert.Equal(full * 0.75f * 0.75f, Weapon.蓄力蓄满时间, 0.001f);
        Assert.Same(HeroShots.子弹_工程狮子弹大, Gun.子弹);
        Assert.Equal(attack * 1.1f, Gun.当前攻击力, 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheInchPunchDoublesTheMusclePerksRewardOrElseTheHeroesHealth(bool muscle)
    {
        Enter(HeroRoster.肌肉鼠);
        var change = Body.变化生命值;
        // The muscle perk goes on before the inch punch, which decides by its presence: with it
        // the reward becomes 2 and health stays put, without it the hero's base health is added
        // once more.
        var reward = muscle ? Perk<词条_100109_肌肉力量>() : null;
        Perk<词条_100112_巨力寸劲>();

        // Without the muscle perk both sides are null, so one assertion serves both cases.
        Assert.Equal(muscle ? 2 : (int?)null, reward?.奖励攻击力);
        Assert.Equal(muscle ? change : change + Body.生命值, Body.变化生命值);
    }

    [Fact]
    public void TheDumdumRoundSetsItsFragilityAndASecondCopyChangesNothingFurther()
    {
        Enter(HeroRoster.瞄头鹰);
        // Fetched before the perks are added, so they have to change this very status and not put
        // another in its place. Fragility stays 0.25 after the second copy because the perk sets
        // the value and does not add to it.
        var status = Hero.Require<词条_100120_瞄头鹰技能>().造成状态;
        Perk<词条_100129_达姆弹>();
        Perk<词条_100129_达姆弹>();

        Assert.Equal((状态枚举.脆弱, 0.25f, 4f), (status.状态类型, status.加成属性.当前属性效果.X, status.加成属性.变化持续时间));
    }

    [Fact]
    public void GuerrillaTacticsReadyTheCoverShotWhenAFriendlyUnitIsPlaced()
    {
        Enter(HeroRoster.瞄头鹰);
        var sniper = Hero.Require<词条_100120_瞄头鹰技能>();
        var pierce = sniper.额外穿透;
        Perk<词条_100124_游击战术>();
        sniper.倒计时 = 4f;
        // An enemy's placement must leave the countdown alone. The tolerance allows for the little
        // time that may pass.
        Partners.战斗事件.触发_单位放置(Dummy(5f).Owner, 联机状态.未联机);
        Assert.Equal(4f, sniper.倒计时, 0.1f);

        // The placement is announced for the other player's side, so a partner's unit readies the
        // shot as well.
        Partners.战斗事件.触发_单位放置(Beside(Turrets.小鸡炮台, 3f).Owner, 联机状态.客户端);
        Assert.Equal((0f, pierce - 2), (sniper.倒计时, sniper.额外穿透));
    }

    [Fact]
    public void GuerrillaTacticsSayTheCoolDownThatAPlacementCutsShortAndThenNaught()
    {
        Enter(HeroRoster.瞄头鹰);
        var sniper = Hero.Require<词条_100120_瞄头鹰技能>();
        Perk<词条_100124_游击战术>();
        var (enemy, friend) = (Dummy(5f).Owner, Beside(Turrets.小鸡炮台, 3f).Owner);
        sniper.倒计时 = 2.5f;
        var (sink, lines) = (Log.Sink, new List<string>());
        // The sink is shared by everything that logs, so it is put back in the finally block even
        // when a placement throws; otherwise later output would land in this list.
        Log.Sink = (_, line) => lines.Add(line);
        try
        {
            Partners.战斗事件.触发_单位放置(enemy, 联机状态.未联机);
            Partners.战斗事件.触发_单位放置(friend, 联机状态.未联机);
        }
        finally
        {
            Log.Sink = sink;
        }

        // Other log lines are filtered out. The enemy's placement must add neither figure, and the
        // friend's must log the countdown before the cut, 2.5, and then the one after it, 0.
        Assert.Equal(["2.5", "0"], lines.FindAll(line => line is "2.5" or "0"));
        Assert.Equal(0f, sniper.倒计时);
    }

    [Fact]
    public void CooldownPerksOnTheCrocodileMultiplyOneAnother()
    {
        Enter(HeroRoster.肚子鳄);
        var kit = Hero.Require<词条_100159_肚子鳄>();
        kit.技能cd = 10f;
        Perk<词条_100163_一口两个>();
        Assert.Equal((15f, 2), (kit.技能cd, kit.吞噬数量));

        Perk<词条_100162_饥饿加倍>();
        // Ten seconds become 15 with the first perk and 11.25 with the second, since 15 * 0.75 is
        // taken from the raised value. Adding the changes to the base would give 12.5.
        Assert.Equal(11.25f, kit.技能cd, 0.001f);
    }

    [Fact]
    public void TheCrocodilesTalentsGiveTheirAttributesAndOpenTheKitsSteps()
    {
        Enter(HeroRoster.肚子鳄);
        var (speed, angle, pierce) = (Gun.当前攻击速度, Gun.额外弹丸角度, Gun.穿透数量);
        EnterWith(HeroRoster.肚子鳄, KitPerkTalents.收束枪管, KitPerkTalents.淬火强化);
        var kit = Hero.Require<词条_100159_肚子鳄>();

        Assert.Same(KitPerkShots.子弹_肚子鳄_狙击, Gun.子弹);
        Assert.Equal((angle - 5f, pierce + 2), (Gun.额外弹丸角度, Gun.穿透数量));
        // Two talents have to open all three steps, so at least one of them carries more than one
        // step perk.
        Assert.True(kit.扩容强化 && kit.淬火强化 && kit.尖锐强化);
        Assert.Equal(speed, Gun.当前攻击速度, 0.01f);
    }

    /// <summary>
    /// The counter is set to two and then one below the step's meal, and each turn eats one turret.
    /// For meal 3 it goes from 1 to 2, which must change nothing, and then from 2 to 3, which must
    /// give the step.
    /// </summary>
    [Theory]
    [InlineData(nameof(词条_100167_尖锐强化), 3)]
    [InlineData(nameof(词条_100166_淬火强化), 6)]
    [InlineData(nameof(词条_100165_扩容强化), 9)]
    public void EachStepPerkOfTheCrocodileComesWithItsOwnMealOnly(string perk, int meal)
    {
        Enter(HeroRoster.肚子鳄);
        var kit = Hero.Require<词条_100159_肚子鳄>();
        // Assigned by class name through the affix library, so the test also needs the library to
        // know the perk under that name.
        Partners.词缀库.赋予脚本(perk, Hero);
        Frames();
        var steps = new List<(int, int, float)>();
        foreach (var before in new[] { meal - 2, meal - 1 })
        {
            var burning = Hero.Require<模块_攻击详细属性>()[状态枚举.灼烧].变化持续时间;
            var (pierce, shots) = (Gun.穿透数量, Gun.额外弹丸数量);
            (kit.当前强化次数, kit.当前技能cd) = (before, 0f);
            // A fresh turret is the meal for this turn. The second that passes after the button is
            // held leaves time for it to be eaten and the counter to rise.
            Beside(Turrets.小鸡炮台, 1.5f);
            Hold(MouseButton.Right);
            Seconds(1f);
            steps.Add((Gun.穿透数量 - pierce, Gun.额外弹丸数量 - shots,
                Hero.Require<模块_攻击详细属性>()[状态枚举.灼烧].变化持续时间 - burning));
        }

        // The expected gains are pierce, projectiles and seconds of burning: two pierce at meal 3,
        // two more seconds at meal 6 and three projectiles at meal 9.
        var step = meal switch { 3 => (2, 0, 0f), 6 => (0, 0, 2f), _ => (0, 3, 0f) };
        Assert.Equal([(0, 0, 0f), step], steps);
    }

    [Fact]
    public void TheBigMealTalentCompoundsTheCoolDownAndTheNarrowBarrelTalentDoublesTheHealth()
    {
        Enter(HeroRoster.肚子鳄);
        var kit = Hero.Require<词条_100159_肚子鳄>();
        var (cooldown, heal, meals) = (kit.技能cd, kit.回复生命值, kit.强化次数);
        var (health, attack) = (Body.当前生命值上限, Gun.变化百分比攻击力);
        EnterWith(HeroRoster.肚子鳄, KitPerkTalents.大嚼特嚼, KitPerkTalents.收束枪管);
        kit = Hero.Require<词条_100159_肚子鳄>();

        Assert.Equal((meals + 500, 2), (kit.强化次数, kit.吞噬数量));
        // Three factors compound to 0.7875, so a cool-down of 10 seconds would end at 7.875.
        Assert.Equal(Rounded(cooldown * 0.7f * 0.75f * 1.5f, heal + 0.2f), Rounded(kit.技能cd, kit.回复生命值));
        Assert.Equal(health * 2f, Body.当前生命值上限, 0.5f);
        Assert.Equal(attack + 0.5f, Gun.变化百分比攻击力, 0.001f);
    }

    [Fact]
    public void EatingAirLeavesTheMealToBeEatenAgainAndTheAdventurerFreesTheFirstSlotEachTime()
    {
        Enter(HeroRoster.肚子鳄);
        var kit = Hero.Require<词条_100159_肚子鳄>();
        Perk<词条_100164_吃西北风>();
        Perk<词条_100201_冒险专家_角色>();
        var chick = Beside(Turrets.小鸡炮台, 1.5f);
        var meals = new List<(bool, bool, int, float)>();
        // The same unit serves both rounds, so the second passes only if the first left it alive
        // and on the field. The slot's wait is put back to 30 each time to show that each meal
        // clears it.
        for (var meal = 0; meal < 2; meal++)
        {
            (Builder.建造单位信息列表[0].剩余cd时间, kit.当前技能cd) = (30f, 0f);
            Hold(MouseButton.Right);
            Seconds(1f);
            meals.Add((chick.IsAlive, 世界事件系统.场上所有单位.Contains(chick), kit.当前强化次数, Builder.建造单位信息列表[0].剩余cd时间));
        }

        Assert.Equal([(true, true, 1, 0f), (true, true, 2, 0f)], meals);
    }

    [Fact]
    public void EatingAirStillQuickensAHeroWithoutTheCrocodilesKit()
    {
        Enter();
        var speed = Gun.当前攻击速度;
        Perk<词条_100164_吃西北风>();
        Seconds(0.6f);
        Assert.Equal(speed * 1.25f, Gun.当前攻击速度, 0.01f);
    }

    [Fact]
    public void TheSerratedWrenchSixfoldsTheAttackAndLetsShotsPassThroughAnyNumber()
    {
        Enter(HeroRoster.匠心鼹鼠);
        var attack = Gun.当前攻击力;
        Perk<词条_100169_锯齿扳手>();
        Assert.Equal(attack * 6f, Gun.当前攻击力, 0.01f);
        // A negative count means no limit, so the sign is checked and not a size.
        Assert.True(Gun.穿透数量 < 0);
    }

    [Fact]
    public void TheServiceTalentMakesEachRoundDoMoreAndCostTwoPowerOnAboutHalfTheShots()
    {
        EnterWith(HeroRoster.匠心鼹鼠, KitPerkTalents.黄金保养);
        var kit = Hero.Require<词条_100169_匠心鼹鼠>();
        Assert.Equal((1f, 4f, 300f, 2, true), (kit.额外效果, kit.额外格挡, kit.额外治疗, kit.动力消耗, kit.青铜保养));
    }

    /// <summary>The service talent's round tunes a unit up twice as much, and a coin spares about half the shots.</summary>
    [Fact]
    public void TheServiceTalentsRoundDoublesTheTuneUpAndAboutHalfTheShotsAreFree()
    {
        EnterWith(HeroRoster.匠心鼹鼠, KitPerkTalents.黄金保养);
        var kit = Hero.Require<词条_100169_匠心鼹鼠>();
        var turret = Beside(Turrets.小鸡炮台, 3f);
        var (block, health) = (turret.当前格挡值, turret.当前生命值);
        // Lowered to a single point so that the healing shows; the round must bring it back to its
        // starting health.
        turret.当前生命值 = 1f;
        Hold(MouseButton.Right);
        Seconds(0.5f);
        Assert.Equal((block + 8f, health, 0.16f), (turret.当前格挡值, turret.当前生命值, turret.Require<模块_攻击属性>().变化百分比攻击力));

        var paid = 0;
        // Power is reset to 5 before each shot, so exactly 3 left means that the cost of 2 was
        // paid. The turret is moved 20 units away from the hero, and MakeReady lets the next hold
        // fire without waiting.
        for (var shot = 0; shot < 40; shot++)
        {
            (Power, turret.Owner.Position) = (5f, Hero.Position + new Vector2(0f, 20f));
            kit.MakeReady();
            Hold(MouseButton.Right);
            paid += Power == 3f ? 1 : 0;
        }

        // Half of 40 is 20, and chance scatters the count around it with a standard deviation of
        // about 3.2, so the range leaves roughly two and a half of those on each side.
        Assert.InRange(paid, 12, 28);
    }

    [Fact]
    public void OnlineTheRabbitFansCutTenSecondsOnEveryFifthKillAndKeepAKillThatCameTooLate()
    {
        Enter(HeroRoster.八酱兔);
        Steam联机管理器.当前联机状态 = 联机状态.主机端;
        var kit = Hero.Require<词条_100191_八酱兔>();
        var fans = Perk<词条_100176_兔子粉丝>();
        kit.当前技能cd = 12f;
        // Online each kill adds 0.2 to the pool and nothing is left to chance: four kills reach
        // 0.8 and cut nothing, the fifth reaches 1, takes ten seconds off and empties the pool.
        Kills(4);
        Assert.Equal(12f, kit.当前技能cd);
        Kills(1);
        Assert.Equal((2f, 0f), Rounded(kit.当前技能cd, fans.随机池));

        // With half a second left the cut would be wasted, so the pool stays at 1. The next kill
        // that finds a long cool-down raises it to 1.2, spends 1 and leaves 0.2.
        kit.当前技能cd = 0.5f;
        Kills(5);
        Assert.Equal((0.5f, 1f), Rounded(kit.当前技能cd, fans.随机池));
        kit.当前技能cd = 12f;
        Kills(1);
        Assert.Equal((2f, 0.2f), Rounded(kit.当前技能cd, fans.随机池));
    }

    [Fact]
    public void TheFrenzyFiresFourteenTimesASecondThrowsTheAimAnewEachTwentiethAndBurstsTheLastBulletOnly()
    {
        EnterWith(HeroRoster.八酱兔, KitPerkTalents.狂暴兔子);
        var aims = new List<float>();
        for (var step = 0; step < 10; step++)
        {
            Seconds(0.05f);
            aims.Add(Gun.攻击偏转角度);
        }

        Assert.Equal(14f, Gun.攻击速度);
        Assert.All(aims, aim => Assert.InRange(aim, -10f, 10f));
        // Random aims may repeat, so two of the ten are allowed to match another.
        Assert.True(aims.Distinct().Count() >= 8);

        Gun.额外弹丸数量 = 2;
        Weapon.攻击实现();
        var volley = CopiesOf(Gun.子弹!);
        Assert.Equal(3, volley.Count);
        // Three bullets fly because of the two extra projectiles, and 生成的子弹 is the last one fired.
        // The filter must leave that one alone, so a burst on the whole volley fails here.
        Assert.Equal([Weapon.生成的子弹], volley.Where(bullet => bullet.Require<模块_伤害精灵>().伤害数据.是否爆炸));
        Assert.Contains(Partners.引用器.预制体.爆炸_八酱爆炸, Weapon.生成的子弹!.Require<模块_伤害精灵>().触发召唤物);
    }

    [Fact]
    public void TheEliteCommandoTakesTheFirstPlaceOfTheRabbitsSummonsAndAnEmptyListIsLeftAlone()
    {
        Enter(HeroRoster.八酱兔);
        var kit = Hero.Require<词条_100191_八酱兔>();
        // Both places hold the same summon, so the result shows that the first is replaced and the
        // second kept.
        kit.召唤物列表 = [Summons.特种兔, Summons.特种兔];
        Perk<词条_100179_精英特种兔>();
        Assert.Equal([ChainUnits.精英特种兔, Summons.特种兔], kit.召唤物列表);

        // With no first place to take, the perk must neither fail nor add an entry.
        kit.召唤物列表 = [];
        Perk<词条_100179_精英特种兔>();
        Assert.Empty(kit.召唤物列表);
    }

    [Fact]
    public void TheRabbitsSkillCallsInAnEliteCommandoOnceTheTalentIsGained()
    {
        EnterWith(HeroRoster.八酱兔, KitPerkTalents.兔子粉丝);
        Hold(MouseButton.Right);
        Seconds(1f);
        Assert.NotEmpty(Standing(ChainUnits.精英特种兔));
    }

    [Fact]
    public void TheGorillaPullShortensTheHonkUnderWayToo()
    {
        Enter(HeroRoster.阿璞鹅);
        var kit = Hero.Require<词条_100192_阿璞鹅>();
        var honk = kit.被动倒计时;
        // The running countdown starts at its full length, so a perk that shortened only the
        // period for later honks would leave it too high.
        kit.当前被动倒计时 = honk;
        Perk<词条_100222_猩猩相吸>();
        Assert.Equal(0.6f * honk, kit.当前被动倒计时, 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheNoisyShoutOnlyRaisesAttackBesideTheCompanions(bool companions)
    {
        Enter(HeroRoster.阿璞鹅);
        var kit = Hero.Require<词条_100192_阿璞鹅>();
        var (period, noisy) = (kit.被动倒计时, kit.是否聒噪叫声);
        if (companions)
        {
            Hero.Add<词条_100224_并肩作战>();
        }

        // Lets the companions' perk make its own changes first, so that the attack read next is a
        // baseline for the shout alone.
        Frames();
        var attack = Gun.变化百分比攻击力;
        kit.当前被动倒计时 = period;
        Perk<词条_100180_聒噪叫声>();

        // Beside the companions the period and the flag stay as they were and attack gains 0.5
        // instead; alone, the period loses 2 seconds, the flag is set and attack is unchanged.
        Assert.Equal(companions ? (period, noisy) : (period - 2f, true), (kit.被动倒计时, kit.是否聒噪叫声));
        Assert.Equal(companions ? period : period - 2f, kit.当前被动倒计时, 0.1f);
        Assert.Equal(companions ? attack + 0.5f : attack, Gun.变化百分比攻击力, 0.001f);
    }

    [Theory]
    [InlineData(110f, 1.65f)]
    [InlineData(500f, 2.5f)]
    public void SideBySideFiresHeavyPiercingRoundsThatGrowWithAttack(float attack, float scale)
    {
        Enter(HeroRoster.阿璞鹅);
        var (flat, pierce) = (Gun.变化攻击力, Gun.穿透数量);
        Perk<词条_100224_并肩作战>();
        Assert.Equal((flat + 20f, pierce + 999, false), (Gun.变化攻击力, Gun.穿透数量, Gun.是否被动攻击));
        Assert.Same(Partners.引用器.预制体.子弹_超级招财猫, Gun.子弹);
        Assert.True(Hero.Require<词条_100192_阿璞鹅>().是否禁止被动大叫);

        // Set after the perk has added its own 20, so that the bullet's size follows from a known
        // attack.
        Gun.当前攻击力 = attack;
        Weapon.攻击实现();
        // Growth is not proportional: 110 gives 1.65, and the same ratio would make 7.5 out of
        // 500, where 2.5 is expected.
        Assert.Equal(scale, Weapon.生成的子弹!.LocalScale.X, 0.001f);
    }

    [Fact]
    public void EachKillOfTheGooseStrengthensTheCompanionsAndEnlargesThemUpToTwoAndAHalf()
    {
        Enter(HeroRoster.阿璞鹅);
        Perk<词条_100224_并肩作战>();
        var captain = Beside(SupportUnits.阿璞的猩猩队长, 3f);
        var other = Beside(Turrets.小鸡炮台, -3f);
        // Starts just below the limit. The first kill brings it to 2.5, the second still adds a
        // step to 2.51, and the third adds none, while the attack bonus keeps rising by 0.02 a
        // kill.
        captain.Owner.LocalScale = new Vector2(2.49f);
        var (bonus, size) = (captain.Require<模块_攻击属性>().变化百分比攻击力, other.Owner.LocalScale.X);
        foreach (var (kills, grown) in (ReadOnlySpan<(int, float)>)[(1, 2.5f), (2, 2.51f), (3, 2.51f)])
        {
            Kills(1);
            Assert.Equal((bonus + (0.02f * kills), grown),
                Rounded(captain.Require<模块_攻击属性>().变化百分比攻击力, captain.Owner.LocalScale.X));
        }

        Assert.Equal(size, other.Owner.LocalScale.X);
    }

    [Fact]
    public void TheLoudmouthBesideTheCompanionsBringsOneMechGorillaIntoTheBackpack()
    {
        EnterWith(HeroRoster.阿璞鹅, KitPerkTalents.并肩作战);
        var owned = Partners.总结.当前拥有炮台.Count(entry => entry.炮台id == 18);
        // The second copy must find the call already spent: the run's component is gone and its
        // name is listed among the used-up scripts, so just one unit 18 arrives.
        Perk<词条_100181_大嗓门>();
        Perk<词条_100181_大嗓门>();

        Assert.Equal(owned + 1, Partners.总结.当前拥有炮台.Count(entry => entry.炮台id == 18));
        Assert.Null(Partners.总结.Get<词条_100250_并肩作战_总结>());
        Assert.Contains(nameof(词条_100250_并肩作战_总结), Partners.总结.单局统计数据.已用尽脚本);
    }

    [Theory]
    [InlineData(联机状态.主机端, 1)]
    [InlineData(联机状态.客户端, 0)]
    public void InCoopTheLoudmouthCallsTheMechGorillaIntoItsOwnPlayersBackpack(联机状态 owner, int called)
    {
        EnterWith(HeroRoster.阿璞鹅, KitPerkTalents.并肩作战);
        var owned = Partners.总结.当前拥有炮台.Count(entry => entry.炮台id == 18);
        Steam联机管理器.当前联机状态 = 联机状态.主机端;
        // On the host, a hero that belongs to the client must not fill the host's backpack, hence
        // the expected 0.
        Hero.Require<模块_基本属性>().所属玩家 = owner;
        Perk<词条_100181_大嗓门>();

        Assert.Equal(owned + called, Partners.总结.当前拥有炮台.Count(entry => entry.炮台id == 18));
    }

    [Fact]
    public void AssaultTrainingArmsAUnitWithTheGorillaGunAndShowsAmongItsAffixes()
    {
        Enter();
        var unit = Beside(Warriors.机械猩猩, 3f);
        var gun = unit.Require<模块_攻击属性>();
        var (range, attack, pierce, health) = (gun.攻击范围, gun.当前攻击力, gun.穿透数量, unit.当前生命值上限);
        unit.Owner.Add<词条_100185_突击训练>();
        Seconds(0.6f);

        Assert.Same(KitPerkShots.子弹_阿璞的机械猩猩_远程, gun.子弹);
        Assert.Equal((range + 3f, pierce + 999), (gun.攻击范围, gun.穿透数量));
        Assert.Equal(attack + 20f, gun.当前攻击力, 0.5f);
        Assert.Equal(health + 500f, unit.当前生命值上限, 0.5f);
        // The component is added directly to the unit, so this checks that it also enters itself
        // in the list of affixes under its name.
        Assert.Contains(unit.Owner.Require<模块_词条_词缀管理器>().当前词条列表, affix => affix.词条名字 == "突击训练");
    }

    [Fact]
    public void TheWhirlwindSpinsTheKnightsSwordAndTheNineSwordsFlyHalfASecondIn()
    {
        Enter(HeroRoster.水母骑士);
        var (shots, rate) = (Gun.额外弹丸数量, Hero.Require<词条_100176_水母骑士>().转换倍率);
        // The animator sits on a named part below the hero. Single throws unless exactly one part
        // bears the name, and the part is looked up again after the second entry because that
        // battle has its own hero.
        var sword = Hero.Tree().Single(part => part.Name == "水母骑士_枪").Require<Animator>();
        Assert.False(sword.GetBool(AnimationFlags.是否旋风斩));
        Partners.总结.获得天赋(KitPerkTalents.旋风斩);
        Enter(HeroRoster.水母骑士);
        sword = Hero.Tree().Single(part => part.Name == "水母骑士_枪").Require<Animator>();

        Assert.True(sword.GetBool(AnimationFlags.是否旋风斩));
        Assert.Equal((shots + 4, rate - 0.5f), (Gun.额外弹丸数量, Hero.Require<词条_100176_水母骑士>().转换倍率));
        Assert.Same(KitPerkShots.子弹_水母九剑, Gun.子弹);
    }

    /// <summary>Fills the backpack with two rough units and a rare one.</summary>
    private static void TwoRoughUnitsAndARareOne()
    {
        var library = Partners.单位库;
        var common = library.OfGrade(1)[0].id;
        var rare = library.OfGrade(3)[0].id;
        Partners.总结.当前拥有炮台.Clear();
        // The common unit is given twice, so a count by copies differs from a count by kinds.
        foreach (var id in new[] { common, common, rare })
        {
            Partners.总结.获得炮台(id);
        }
    }

    [Fact]
    public void GunModsCountTheCommonUnitsOfTheBackpack()
    {
        Enter(HeroRoster.煤气浣);
        TwoRoughUnitsAndARareOne();

        var kit = Hero.Require<词条_100175_煤气浣>();
        var (speed, reload) = (Gun.变化百分比攻击速度, kit.上弹倒计时);
        Perk<词条_100195_枪械改造>();

        // Each of the two common units gives 0.15 and the rare one gives nothing. The reload
        // compounds in the same way: 0.85 * 0.85 leaves 0.7225 of it.
        Assert.Equal(speed + 0.3f, Gun.变化百分比攻击速度, 0.001f);
        Assert.Equal(reload * 0.7225f, kit.上弹倒计时, 0.001f);
    }

    [Fact]
    public void GunModsShortenTheFirstReloadOfTheBattleToo()
    {
        Enter(HeroRoster.煤气浣);
        TwoRoughUnitsAndARareOne();
        var kit = Hero.Require<词条_100175_煤气浣>();
        var reload = kit.上弹倒计时;
        Perk<词条_100195_枪械改造>();
        // Fires with no time passing until the magazine is empty and the reload begins, so the
        // wait below starts at the reload's first moment.
        while (!kit.是否上弹)
        {
            Weapon.攻击实现();
        }

        // A reload of 2 seconds would be given 1.545, too little for the unshortened one to
        // finish.
        Seconds((reload * 0.7225f) + 0.1f);
        Assert.False(kit.是否上弹);
    }

    [Fact]
    public void TheOutlawWidensTheTankAndEveryFlameOfTheOverheatBurnsTenHarderAndLeavesItsTargetFragile()
    {
        Enter(HeroRoster.煤气浣);
        var crits = Hero.Require<模块_攻击详细属性>();
        var (attack, rate, bonus) = (Gun.变化百分比攻击力, crits.变化暴击率, crits.变化暴击倍率);
        var kit = Hero.Require<词条_100175_煤气浣>();
        // Read from the projectile's template before the talents are gained, and kept as plain
        // values with the expected 10 already added.
        var (tank, flame) = (kit.能量上限, kit.技能子弹.Get<模块_伤害精灵>()!.伤害数据.造成状态[0]);
        var burn = (flame.状态类型, flame.加成属性.当前属性效果.X + 10f);
        EnterWith(HeroRoster.煤气浣, KitPerkTalents.法外狂徒, KitPerkTalents.过载灼烧);
        kit = Hero.Require<词条_100175_煤气浣>();
        crits = Hero.Require<模块_攻击详细属性>();

        Assert.Equal(tank * 1.5f, kit.能量上限);
        Assert.Equal(attack + 0.25f, Gun.变化百分比攻击力, 0.001f);
        Assert.Equal(Rounded(rate + 0.2f, bonus + 1f), Rounded(crits.变化暴击率, crits.变化暴击倍率));

        kit.当前能量 = kit.能量上限;
        Input.Mouse.Press(MouseButton.Right);
        Seconds(0.5f);
        // Collected while the button is still held, since only active flames are found.
        var flames = CopiesOf(kit.技能子弹).ConvertAll(copy => copy.Require<模块_伤害精灵>().伤害数据.造成状态);
        Input.Mouse.Release(MouseButton.Right);

        Assert.NotEmpty(flames);
        // Each flame must carry exactly these two statuses in this order: the stronger burn, then
        // the fragility.
        Assert.All(flames, statuses => Assert.Equal(
            [burn, (状态枚举.脆弱, 0.5f)], statuses.Select(status => (status.状态类型, status.加成属性.当前属性效果.X))));
    }

    [Theory]
    [InlineData("en", "rough", "common", "fine", "epic", "legendary")]
    [InlineData("zh-CN", "粗糙", "普通", "精良", "史诗", "传说")]
    public void TheGunModCardNamesTheRarityOfTheUnitsThatSpeedTheGunUp(string language, params string[] rarityNames)
    {
        Localisation.Current = Localisation.Locales.Single(locale => locale.Code == language);
        var card = KitPerkTalents.过载灼烧.介绍();
        // Each rarity gets a new battle and a backpack with one unit, so any rise in speed comes
        // from that rarity alone.
        foreach (var rarity in Enum.GetValues<稀有度枚举>())
        {
            Enter(HeroRoster.煤气浣);
            var unit = Partners.单位库.单位列表.First(entry => entry.Basics()?.稀有度 == rarity);
            Partners.总结.当前拥有炮台.Clear();
            Partners.总结.获得炮台(unit.id);
            var speed = Gun.变化百分比攻击速度;
            Perk<词条_100195_枪械改造>();

            var counted = Gun.变化百分比攻击速度 > speed + 0.001f;
            // The check runs both ways: a rarity that counts must be named on the card, and one
            // that does not count must be absent. The names are indexed by the numeric value of
            // the rarity.
            Assert.True(counted == card.Contains(rarityNames[(int)rarity]), $"{rarity} counted: {counted}; card: {card}");
        }
    }

    [Theory]
    [InlineData(联机状态.主机端, 0.3f)]
    [InlineData(联机状态.客户端, 0.15f)]
    public void InCoopGunModsCountTheBackpackOfTheHerosPlayer(联机状态 owner, float faster)
    {
        Enter(HeroRoster.煤气浣);
        var library = Partners.单位库;
        var (common, rare) = (library.OfGrade(1)[0].id, library.OfGrade(3)[0].id);
        Partners.总结.当前拥有炮台.Clear();
        foreach (var id in new[] { common, common, rare })
        {
            Partners.总结.获得炮台(id);
        }

        Steam联机管理器.当前联机状态 = 联机状态.主机端;
        var partner = SceneObject.Create("partner", made => made.With<联机玩家控件>()).Require<联机玩家控件>();
        // The partner owns one common unit against the host's two, so the expected 0.15 or 0.3
        // tells whose backpack was counted.
        partner.总结数据_联机.当前拥有炮台.AddRange([new() { 炮台id = common }, new() { 炮台id = rare }]);
        Steam联机管理器.玩家_客户端 = partner;
        Hero.Require<模块_基本属性>().所属玩家 = owner;
        var speed = Gun.变化百分比攻击速度;
        Perk<词条_100195_枪械改造>();

        Assert.Equal(speed + faster, Gun.变化百分比攻击速度, 0.001f);
    }

    [Fact]
    public void TheDefensiveTalentKeepsTheKnightsBlockAndOnlineDropsPowerOnEveryTenthKill()
    {
        Enter(HeroRoster.水母骑士);
        var block = Body.当前格挡值;
        Partners.总结.获得天赋(KitPerkTalents.防御姿态);
        Enter(HeroRoster.水母骑士);
        Steam联机管理器.当前联机状态 = 联机状态.主机端;
        var kit = Hero.Require<词条_100176_水母骑士>();
        Assert.Equal((0.4f, 0f), Rounded(kit.格挡获取倍率, kit.受伤扣除格挡));
        Assert.Equal(block + 10f, Body.当前格挡值, 0.01f);

        var orbs = new List<int>();
        // Nine kills and then one, twice over: the totals 0, 1, 1, 2 show that a drop comes on the
        // tenth kill and that the count then starts afresh.
        for (var kill = 0; kill < 2; kill++)
        {
            Kills(9);
            orbs.Add(CopiesOf(Partners.引用器.预制体.动力).Count);
            Kills(1);
            orbs.Add(CopiesOf(Partners.引用器.预制体.动力).Count);
        }

        Assert.Equal([0, 1, 1, 2], orbs);
    }

    [Fact]
    public void TheWorkoutTalentsHealThirtySevenMoreATickFromACircleTwiceAsWide()
    {
        // The talents are gained between two identical workouts and stay with the run, so the
        // second entry meets them and the first gives the plain figures.
        var (plainHeal, plainScale, plainRange) = Workout(HeroRoster.肌肉鼠);
        Partners.总结.获得天赋(KitPerkTalents.武道精神);
        Partners.总结.获得天赋(KitPerkTalents.巨力寸劲);
        var (heal, scale, range) = Workout(HeroRoster.肌肉鼠);

        Assert.Equal((plainHeal + 37f, plainScale * 2f, plainRange + 1.5f), (heal, scale, range));
    }

    /// <summary>Works out beside a hurt turret for one tick of the circle: what it healed, and the circle.</summary>
    private (float Heal, float Scale, float Range) Workout(角色数据模板 hero)
    {
        Enter(hero);
        var turret = Beside(Turrets.小鸡炮台, 1.5f);
        turret.当前生命值 = 1f;
        var lost = Lost(turret);
        Input.Mouse.Press(MouseButton.Right);
        // Just over a second, enough for one tick of the circle and too short for a second.
        Seconds(1.1f);
        Input.Mouse.Release(MouseButton.Right);
        var aura = Hero.Require<词条_100033_肌肉鼠>().治疗光环;
        // The healing is the drop in what the turret has lost since its health was set to 1.
        return (lost - Lost(turret), aura.LocalScale.X, aura.Require<模块_光环_治疗_肌肉鼠>().光环范围);
    }

    [Fact]
    public void TheThreeBrothersTalentCallsAThirdPackOfPups()
    {
        EnterWith(HeroRoster.阿法狗, KitPerkTalents.三兄弟);
        Hold(MouseButton.Right);
        // Leaves time for all the packs to arrive before the pups still standing are counted.
        Seconds(4f);
        Assert.Equal(3, Standing(Summons.阿法旺财).Count);
    }

    [Fact]
    public void TheOwlsShotTalentsAddFourHundredAndCountANearGuardsBlockFortyTimesInsteadOfItsHealth()
    {
        EnterWith(HeroRoster.瞄头鹰, KitPerkTalents.屏气凝神, KitPerkTalents.铁壁狙击);
        var guard = Beside(Guards.铁甲龟, 0f, -2f);
        var enemy = Dummy(3f);
        Seconds(1f);
        Hold(MouseButton.Right);
        Seconds(0.4f);

        var kit = Hero.Require<词条_100120_瞄头鹰技能>();
        Assert.Equal((1f, 3, 0.25f), (kit.穿透转换比例, kit.额外穿透, kit.额外穿透伤害加成));
        // A guard with a block of 10 would make it 120 + 400 + 400 = 920. The guard's health has
        // no part in the sum.
        Assert.Equal(120f + 400f + (guard.当前格挡值 * 40f), Lost(enemy));
    }

    [Fact]
    public void TheDumdumTalentLeavesTheShotsTargetFragileAndTheShotReadiesHalfAsFast()
    {
        Enter(HeroRoster.瞄头鹰);
        var attack = Gun.当前攻击力;
        EnterWith(HeroRoster.瞄头鹰, KitPerkTalents.达姆弹);
        var enemy = Dummy(3f);
        Seconds(1f);
        Hold(MouseButton.Right);
        Seconds(0.4f);
        Assert.True(enemy.Require<模块_状态属性>().查询状态(状态枚举.脆弱));
        // The shot is now about 4.6 seconds old and the fragility has run out. Over the same time
        // readiness has come back to less than half.
        Seconds(4.2f);
        Assert.False(enemy.Require<模块_状态属性>().查询状态(状态枚举.脆弱));

        Assert.InRange(Readiness, 0.4f, 0.5f);
        Assert.Equal(attack * 1.5f, Gun.当前攻击力, 0.01f);
    }
}
