/*
 * Places eight copies of one shape-drawing unit in a quiet ring, lets the hatching time run out
 * and checks what came of each. A row of Family names the unit and the kind its shapes must have,
 * where null accepts any kind. The hatch event supplies the new units, so the test subscribes to
 * it before time moves on.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>The units that draw their shape: the phantom family, each of which turns into a real unit of its own kind,
/// and the mimic octopus, which turns into one of any kind.</summary>
public sealed class PhantomTests : WorldTest
{
    private const int Phantoms = 8;

    private readonly Sparring ring;

    public PhantomTests() => ring = new Sparring(Game).Quiet();

    public static TheoryData<string, 单位分类枚举?> Family => new()
    {
        { nameof(Specials.百变章鱼), null },
        { nameof(Turrets.幻影炮台), 单位分类枚举.炮台 },
        { nameof(Guards.幻影守卫), 单位分类枚举.守卫 },
        { nameof(Warriors.幻影战士), 单位分类枚举.战士 },
        { nameof(Traps.幻影陷阱), 单位分类枚举.陷阱 },
    };

    [Theory]
    [MemberData(nameof(Family))]
    public void AShapeDrawerBecomesAnUnlockedUnitOfItsKindWhenItsTimeIsUpAndHandsOnItsUpgrade(string name, 单位分类枚举? kind)
    {
        var phantom = AssetCatalogue.Find<Template>(name)!;
        var upgrade = AttackUpgrades.利刃武装.id;
        // Rows of four, two units apart: number 5 stands at (2, 2) from the front, since 5 / 4
        // drops its remainder.
        var placed = Enumerable.Range(0, Phantoms)
            .Select(i => Sparring.Place(phantom, ring.Front + new Vector2(2f * (i % 4), 2f * (i / 4)), upgrade))
            .ToList();
        List<SceneObject> hatched = [];
        placed.ForEach(each => each.Require<词条_9_蜕变类召唤>().事件_孵出.Add(each, hatched.Add));
        var wait = placed[0].Require<词条_9_蜕变类召唤>().孵化时间;

        // One second short of hatching, then one second past it, so hatching early fails as well
        // as hatching late.
        Seconds(wait - 1f);
        Assert.All(placed, each => Assert.True(each.IsAlive));
        Seconds(2f);

        var library = Partners.单位库;
        var shapes = hatched.ConvertAll(shape => shape.Require<模块_基本属性>());
        Assert.All(placed, each => Assert.False(each.IsAlive));
        Assert.Equal(Phantoms, shapes.Count);
        Assert.All(shapes, shape =>
        {
            Assert.True(kind is null || shape.单位分类 == kind, shape.Owner.Name);
            Assert.True(library.是否抽取(shape.ID), shape.Owner.Name);
            Assert.False(shape.Owner.Has<DrawnShape>(), shape.Owner.Name);
            Assert.Contains(upgrade, shape.强化词条列表);
        });
        Assert.True(shapes.Select(shape => shape.ID).Distinct().Count() > 1);
    }
}
