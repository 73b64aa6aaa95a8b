namespace Pelomar.Tests;

public sealed class DevourTests : FightTest
{
    [Fact]
    public void ADevourerEatsOnlyTheNearestFriendItMayAndTheMealDiesHalfASecondLater()
    {
        var near = Unit(x: 1f);
        var far = Unit(x: 2f);
        var enemy = Enemy(0f);
        var car = Unit(unit => unit.With<模块_基本属性>(basics => basics.单位定位列表.Add(单位定位枚举.基地)), x: 0.2f);
        UnitWith<词条_200015_吞噬_禽甲默认>();

        Seconds(0.75f);
        Assert.DoesNotContain(near.基本属性, 世界事件系统.场上所有单位);
        Seconds(0.4f);
        Assert.Empty(near.Heard);
        Seconds(0.1f);
        Assert.Equal(["死亡触发"], near.Heard);
        Seconds(0.4f);
        Assert.False(near.IsAlive);
        Assert.True(far.IsAlive && enemy.IsAlive && car.IsAlive);
        Assert.Empty(far.Heard);
    }

    [Fact]
    public void AFilteredDevourerSkipsANearerUnitOfAnotherId()
    {
        var other = Unit(unit => unit.With<模块_基本属性>(basics => basics.ID = 3), x: 0.5f);
        var prey = Unit(unit => unit.With<模块_基本属性>(basics => basics.ID = 7), x: 3f);
        UnitWith<词条_200015_吞噬_禽甲默认>(skill => (skill.是否指定id, skill.指定id列表) = (true, [7]));
        Seconds(1.3f);
        Assert.Equal((0, 1), (other.Heard.Count, prey.Heard.Count));
    }

    [Fact]
    public void AMealStillDiesWhenItsEaterIsGoneBeforeTheLethalHit()
    {
        var meal = Unit(x: 1f);
        var eater = UnitWith<词条_200015_吞噬_禽甲默认>();
        Seconds(0.75f);
        eater.Owner.Destroy();
        Seconds(0.6f);
        Assert.Equal(["死亡触发"], meal.Heard);
    }
}
