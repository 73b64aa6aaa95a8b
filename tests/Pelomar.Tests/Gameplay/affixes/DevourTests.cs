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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OfUnitsAsNearTheSameAreEatenWhicheverCameFirst(bool rightFirst)
    {
        var right = rightFirst ? Unit(x: 1f) : null;
        var above = Unit(y: 1f);
        right ??= Unit(x: 1f);
        var left = Unit(x: -1f);
        UnitWith<词条_200015_吞噬_禽甲默认>(skill => skill.吞噬数量 = 2);
        Seconds(1.3f);
        Assert.Equal((1, 0, 1), (left.Heard.Count, right.Heard.Count, above.Heard.Count));
    }

    /// <summary>Eaters of each kind, and how long after its start each makes its first meal.</summary>
    public static TheoryData<Type, float> Eaters => new()
    {
        { typeof(词条_100184_肉鸽_吞噬), OnceDevour.Delay },
        { typeof(词条_100174_饥饿_黄鼠狼炮台), 20f },
        { typeof(词条_100151_饥饿芯片), 20f },
    };

    [Theory]
    [MemberData(nameof(Eaters))]
    public void AFallenUnitWhoseBodyLingersIsPassedOverForTheNextOne(Type skill, float meal)
    {
        var fallen = Prey(x: 1f);
        var next = Prey(x: 2f);
        fallen.Health = 0f;
        Frames();
        Assert.Equal(["死亡触发"], fallen.Heard);

        SceneObject.Create("eater", made => Modules(made).Add(skill));
        Seconds(meal + DevourAffix.DigestSeconds + 0.1f);
        Assert.Equal(["死亡触发"], next.Heard);
        Assert.Contains(fallen.基本属性, 世界事件系统.场上所有单位);
        Assert.Single(fallen.Heard);
    }

    [Theory]
    [MemberData(nameof(Eaters))]
    public void AnEaterThatHasFallenEatsNothing(Type skill, float meal)
    {
        var prey = Prey(x: 1f);
        var eater = SceneObject.Create("eater", made => Modules(made)
            .With<模块_死亡>(death => death.延迟死亡时间 = 60f)
            .Add(skill));
        Frames();
        eater.Require<模块_基本属性>().当前生命值 = 0f;
        Seconds(meal + DevourAffix.DigestSeconds + 0.1f);
        Assert.True(eater.Require<模块_死亡>().死亡触发生效);
        Assert.Empty(prey.Heard);
        Assert.Contains(prey.基本属性, 世界事件系统.场上所有单位);
    }

    /// <summary>A chicken of a nest, costing 2: food for every eater above. Its body stays a minute after it dies.</summary>
    private Probe Prey(float x) => Unit(unit => unit
        .With<模块_基本属性>(basics =>
        {
            (basics.单位分类, basics.花费) = (单位分类枚举.巢穴, 2);
            basics.单位定位列表.AddRange([单位定位枚举.召唤物, 单位定位枚举.鸡]);
        })
        .With<模块_死亡>(death => death.延迟死亡时间 = 60f), x: x);
}
