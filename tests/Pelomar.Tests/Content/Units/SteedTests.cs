namespace Pelomar.Tests;

public sealed class SteedTests : HeroTest
{
    public SteedTests() => Enter();

    [Fact]
    public void TheHeroLeapsOntoTheSteedSafeForASecond()
    {
        var start = Hero.Position;
        var steed = Beside(Warriors.铁马坐骑, x: 3f);
        Assert.True(Vector2.Distance(steed.Position, Hero.Position) < 0.1f);
        Assert.NotEqual(start, Hero.Position);
        Assert.True(Body.是否无敌);
        Seconds(1.1f);
        Assert.False(Body.是否无敌);
    }

    [Fact]
    public void ASteedLostWithinTheSecondLeavesTheHeroVulnerable()
    {
        var steed = Beside(Warriors.铁马坐骑, x: 3f);
        Assert.True(Body.是否无敌);
        steed.Owner.Destroy();
        Seconds(1.5f);
        Assert.False(Body.是否无敌);
    }

    [Fact]
    public void TheHostKeepsThePartnersHeroSafeOnThePartnersSteedAndLeavesTheLeapToThePartner()
    {
        Steam联机管理器.当前联机状态 = 联机状态.主机端;
        Body.所属玩家 = 联机状态.客户端;
        var start = Hero.Position;
        Beside(Warriors.铁马坐骑, x: 3f, configure: steed => steed.Require<模块_基本属性>().所属玩家 = 联机状态.客户端);

        Assert.Equal(start, Hero.Position);
        Assert.True(Body.是否无敌);
        Seconds(1.1f);
        Assert.False(Body.是否无敌);
    }

    // The host holds a fallen partner's hero where it is, whatever the partner tells, so it makes the leap itself.
    [Fact]
    public void TheHostLeapsAPartnersFallenHeroOntoThePartnersSteed()
    {
        Steam联机管理器.当前联机状态 = 联机状态.主机端;
        Body.所属玩家 = 联机状态.客户端;
        Down();
        var steed = Beside(Warriors.铁马坐骑, x: 3f, configure: steed => steed.Require<模块_基本属性>().所属玩家 = 联机状态.客户端);
        Assert.True(Vector2.Distance(steed.Position, Hero.Position) < 0.1f);
        Assert.False(Body.是否无敌);
    }

    [Fact]
    public void ADownedHeroIsMovedButNotMadeSafe()
    {
        Down();
        var steed = Beside(Warriors.铁马坐骑, x: 3f);
        Assert.True(Vector2.Distance(steed.Position, Hero.Position) < 0.1f);
        Assert.False(Body.是否无敌);
    }

    // The shot of the leap sets off from where the hero stood, flies at the steed and ends where it stands.
    [Fact]
    public void TheSteedsShotFliesTheLeapAndEndsAtTheSteed()
    {
        var start = Hero.Position;
        var steed = Beside(Warriors.铁马坐骑, x: 3f, y: 2f);
        static SceneObject? Shot() =>
            SceneObject.FindAll<模块_伤害精灵>().Find(shot => shot.Owner.Template == Bullets.子弹_铁马)?.Owner;
        Until(() => Shot() is not null, seconds: 3f);

        var shot = Shot()!;
        var (flight, sprite) = (shot.Require<模块_伤害精灵_飞行>(), shot.Require<模块_伤害精灵>());
        var (flown, left) = (Vector2.Distance(start, shot.Position), Vector2.Distance(shot.Position, steed.Position));
        Assert.Equal(Vector2.Distance(start, steed.Position), flown + left, 0.01f);
        Assert.Equal((steed.Position - start).Normalised.Angle, shot.Rotation, 0.01f);
        Assert.Equal(left / flight.飞行速度, sprite.生命周期, 0.01f);
    }

    // Down for as long as the test likes, without the invulnerability that a real death brings.
    private static void Down()
    {
        var death = Hero.Require<模块_玩家_死亡>();
        (death.是否玩家死亡, death.倒计时) = (true, 1000f);
    }
}
