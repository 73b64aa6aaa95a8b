namespace Pelomar.Tests;

/// <summary>The perks that answer the hero's shots and kills, in a real battle.</summary>
public sealed class BattlePerkTests : HeroTest
{
    private static 模块_玩家_攻击 Weapon => Hero.Require<模块_玩家_攻击>();

    private static List<SceneObject> CopiesOf(Template template) =>
        SceneObject.Roots().FindAll(root => root.IsActive && root.Template == template);

    private static void GoOnline(联机状态 side) => Steam联机管理器.当前联机状态 = side;

    private T Perk<T>(Action<T>? configure = null) where T : Component, new()
    {
        var perk = Hero.Add(configure);
        Frames();
        return perk;
    }

    private static void Volleys(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Weapon.攻击实现();
        }
    }

    [Fact]
    public void EveryFifteenthVolleyIsFollowedByGuidedMissilesThatCountTowardTheNextFifteen()
    {
        Enter();
        Gun.额外弹丸数量 = 0;
        var perk = Perk<词条_100071_弗朗鸡组件>();
        Volleys(14);
        Seconds(0.2f);
        Assert.Empty(CopiesOf(UpgradeShots.子弹_导弹));

        Volleys(1);
        Assert.Empty(CopiesOf(UpgradeShots.子弹_导弹));
        Seconds(0.15f);
        var missile = Assert.Single(CopiesOf(UpgradeShots.子弹_导弹)).Require<模块_伤害精灵>();
        Assert.Equal((20f, true), (missile.伤害数据.攻击伤害, missile.伤害数据.是否制导));
        Assert.Equal(1, perk.当前触发次数);
        Assert.Null(Weapon.替换的子弹);
    }

    [Theory]
    [InlineData(299.9f, false)]
    [InlineData(300f, true)]
    public void BlastPunchesBurstAndCarryNoStatusFromThreeHundredAttack(float attack, bool bursts)
    {
        Enter();
        Gun.额外弹丸数量 = 0;
        Gun.当前造成状态.Add(状态枚举.灼烧);
        Perk<词条_100094_鼠鼠爆破拳>();
        Gun.当前攻击力 = attack;
        Volleys(1);

        var blow = Weapon.生成的子弹!.Require<模块_伤害精灵>();
        Assert.Equal(bursts, blow.伤害数据.是否爆炸);
        Assert.Equal(bursts, blow.触发召唤物.Contains(Blasts.爆炸_继承伤害));
        Assert.Equal(bursts, blow.伤害数据.造成状态.Count == 0);
    }

    [Fact]
    public void TheLionsSchemeBuildsASpiderOnEveryFourthKillOfTheHost()
    {
        Enter();
        GoOnline(联机状态.主机端);
        var perk = Perk<词条_100117_工程狮的小心思>();
        var spiders = new List<int>();
        for (var kill = 1; kill <= 8; kill++)
        {
            Hero.Send(消息.击杀判断, Hero.Position + new Vector2(2f, 0f));
            Frames();
            spiders.Add(Standing(Summons.机械蜘蛛).Count);
        }

        Assert.Equal([0, 0, 0, 1, 1, 1, 1, 2], spiders);
        Assert.Equal(0, perk.联机计数);
    }

    [Fact]
    public void ABigBoreBarrelHealsAQuarterOfTheHeroesHealthOnEachCriticalVolleyOnly()
    {
        Enter();
        var profile = Hero.Require<模块_攻击详细属性>();
        Perk<词条_100133_大口径枪管>();
        Assert.Equal(0.2f, profile.当前暴击率, 0.001f);

        Body.当前生命值 = 10f;
        Volleys(1);
        Frames();
        var afterPlain = Body.当前生命值;
        profile.暴击率 = 1f;
        profile.运算暴击率();
        Volleys(1);
        Frames();

        Assert.True(afterPlain < 11f);
        Assert.Equal(afterPlain + (Body.当前生命值上限 * 0.25f), Body.当前生命值, 0.5f);
    }
}
