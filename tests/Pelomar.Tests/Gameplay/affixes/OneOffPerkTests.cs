/*
 * Checks unit perks through what they leave behind: clouds on the field, block, reflect and
 * regeneration values, the size of a sword. Carrying puts a perk on a prepared unit and returns
 * the perk, and its Owner leads to the modules that are read afterwards. Shared state such as a
 * prefab slot or the list of owned units is set before the carrier is made, and the carrier is
 * then driven by time or by messages.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>The perks that stand alone: a gas trail, nest armour by the backpack, the knight's swords, a hardening unit.</summary>
public sealed class OneOffPerkTests : FightTest
{
    private static 效果物体引用器.预制体引用类 Slots => Partners.引用器.预制体;

    // 100206

    [Fact]
    public void TheJuicyRadishLaysACloudASecondOnTheDiagonalThroughItsCarrier()
    {
        Slots.毒气带 = new Template("gas", _ => { });
        Carrying<词条_100206_多汁萝卜>(made => made.At(2f, 1f));
        Seconds(0.9f);
        Assert.Empty(CopiesOf(Slots.毒气带));
        // 3.1 seconds have now passed, which makes three clouds at one a second.
        Seconds(2.2f);

        var clouds = CopiesOf(Slots.毒气带);
        Assert.Equal(3, clouds.Count);
        Assert.All(clouds, cloud =>
        {
            // The carrier stands at (2, 1), so a cloud on its diagonal is off by the same amount
            // on both axes, as (2.5, 1.5) is by 0.5.
            Assert.Equal(cloud.Position.X - 2f, cloud.Position.Y - 1f, 0.0001f);
            Assert.InRange(cloud.Position.X - 2f, -0.8f, 0.8f);
        });
    }

    // 100219

    [Fact]
    public void TheSteelTorrentGivesANestTwoBlockPerOwnedNestAndATurretNothing()
    {
        var library = Partners.单位库;
        int Kind(单位分类枚举 category) =>
            library.单位列表.First(entry => entry.IsFriendly && entry.Basics()?.单位分类 == category).id;
        Partners.总结.当前拥有炮台.Clear();
        // Three nests, all of one id, and a turret: duplicates count singly, so the block is 3 x 2
        // = 6 and the turret entry adds nothing.
        foreach (var id in new[] { Kind(单位分类枚举.巢穴), Kind(单位分类枚举.炮台), Kind(单位分类枚举.巢穴), Kind(单位分类枚举.巢穴) })
        {
            Partners.总结.获得炮台(id);
        }

        var nest = Carrying<词条_100219_钢铁洪流>(made => made.With<模块_基本属性>(basics => basics.单位分类 = 单位分类枚举.巢穴));
        var turret = Carrying<词条_100219_钢铁洪流>(made => made.With<模块_基本属性>(basics => basics.单位分类 = 单位分类枚举.炮台));

        Assert.Equal((6f, 0f), (nest.Owner.Require<模块_基本属性>().当前格挡值, turret.Owner.Require<模块_基本属性>().当前格挡值));
        Assert.Contains(nest.Owner.Require<模块_词条_词缀管理器>().当前词条列表, entry => entry.id == 100219);
    }

    // 100221

    [Fact]
    public void TheSuperbRiposteHardensWithEveryFifthHitAndEveryFifthHeal()
    {
        var unit = Carrying<词条_100221_卓越反击>();
        var basics = unit.Owner.Require<模块_基本属性>();
        var (reflect, block, regeneration) = (basics.当前反伤值, basics.当前格挡值, basics.当前生命再生);
        Sparring.Hurt(basics, 14);

        for (var heal = 0; heal < 5; heal++)
        {
            unit.Owner.Send(消息.治疗出现, 1f);
        }

        Assert.Equal(reflect + 0.04f, basics.当前反伤值, 0.0001f);
        Assert.Equal((block + 2f, regeneration), (basics.当前格挡值, basics.当前生命再生));

        var crab = Carrying<词条_100221_卓越反击>(made => made.With<模块_基本属性>(crab => crab.ID = 163));
        // The first unit's starting regeneration serves as the base here, since both carriers are
        // built alike except for the ID of 163.
        Assert.Equal(regeneration + 10f, crab.Owner.Require<模块_基本属性>().当前生命再生);
    }

    // What reaches a fallen unit on its way out, as the ticks of a poison that it still carries, is not a hit.
    [Fact]
    public void AFallenUnitsSuperbRiposteCountsNoMoreHits()
    {
        var unit = Carrying<词条_100221_卓越反击>(made => made.With<模块_死亡>(static death => death.延迟死亡时间 = 5f));
        var basics = unit.Owner.Require<模块_基本属性>();
        var reflect = basics.当前反伤值;
        unit.Health = 0f;
        // The death has to take effect before the ticks are sent, or they would still count as
        // hits on a living unit.
        Frames();
        // Five ticks would complete one count of five, so a reflect value that stays put shows
        // that none was counted.
        for (var tick = 0; tick < 5; tick++)
        {
            unit.Send(消息.受到伤害, 1f);
        }

        Assert.Equal((true, reflect), (unit.IsAlive, basics.当前反伤值));
    }

    // 100220

    [Theory]
    [InlineData(80f, 1f)]
    [InlineData(200f, 2f)]
    [InlineData(400f, 3f)]
    public void TheKnightsSwordsGrowWithAttackFromAHundredToThreeTimesAtThreeHundred(float attack, float size)
    {
        // The three cases fit attack / 100 held between 1 and 3: 80 is raised to 1, 200 gives 2
        // and 400 is cut to 3.
        var knight = Carrying<词条_100220_万剑合一>(made => made
            .With<模块_玩家_攻击>(gun => gun.Enabled = false)
            .With<模块_攻击属性>(weapon => weapon.攻击力 = attack));
        var gun = knight.Owner.Require<模块_玩家_攻击>();
        Assert.Equal(Slots.子弹_万剑合一, knight.Attack.子弹);

        // The gun is disabled and fires nothing itself, so the test hands it a bullet, recomputes
        // the attack and sends 攻击发动 in its place. The order matters, as the size is applied to the
        // bullet that is there when the message comes.
        gun.生成的子弹 = SceneObject.Create("sword");
        knight.Attack.运算攻击力();
        knight.Owner.Send(消息.攻击发动);
        Assert.Equal((new Vector2(size), size), (gun.生成的子弹.LocalScale, gun.散射子弹大小倍率));
    }
}
