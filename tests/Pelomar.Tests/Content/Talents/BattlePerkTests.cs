namespace Pelomar.Tests;

/// <summary>The perks that answer the hero's shots and kills, in a real battle.</summary>
public sealed class BattlePerkTests : HeroTest
{
    private static 模块_玩家_攻击 Weapon => Hero.Require<模块_玩家_攻击>();

    private static List<SceneObject> CopiesOf(Template template) =>
        SceneObject.Roots().FindAll(root => root.IsActive && root.Template == template);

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
}
