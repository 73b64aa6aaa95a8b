/*
 * Checks perks that swap a unit's shot or act once on arrival, on removal or after a delay. Units
 * receive a perk either while being built or by adding it to a standing unit, in which case frames
 * are run before reading so that the perk has taken effect. Results are read from the attack
 * module, the death-summon list or the copies made from the shared prefab slots. Several tests
 * also call a perk's removal directly, to show which changes are undone and which stay.
 */
namespace Pelomar.Tests;

public sealed class BulletPerkTests : FightTest
{
    private 效果物体引用器.预制体引用类 Slots => Partners.引用器.预制体;

    [Fact]
    public void TheLastShotSwapWinsAndThePierceOfTheEarlierOneStays()
    {
        var unit = Unit(made => made.With<词条_370_泡泡光线>());
        unit.Owner.Add<词条_428_强化碎片>();
        Frames();
        Assert.Equal((Slots.子弹_破甲炸弹_强化, 2), (unit.Attack.子弹, unit.Attack.穿透数量));

        // The pierce count came from this perk, and removing it does not lower the count again.
        unit.Owner.Get<词条_370_泡泡光线>()!.词条删除();
        Assert.Equal(2, unit.Attack.穿透数量);
    }

    [Fact]
    public void AQuakeFistTakesBackItsSpeedButLeavesItsShot()
    {
        var templated = Unit(made => made.With<词条_328_地震拳>(fist => fist.攻速百分比加成 = 0.3f));
        Assert.Equal(0.3f, templated.Attack.变化百分比攻击速度, 0.0001f);
        templated.Owner.Get<词条_328_地震拳>()!.词条删除();
        Assert.Equal((Slots.子弹_地震拳, 0f), (templated.Attack.子弹, templated.Attack.变化百分比攻击速度));

        // Added to a standing unit with no bonus set, the perk changes the shot and leaves the
        // attack speed at 0.
        var late = Unit(x: 2f);
        late.Owner.Add<词条_328_地震拳>();
        Frames();
        Assert.Equal((Slots.子弹_地震拳, 0f), (late.Attack.子弹, late.Attack.变化百分比攻击速度));
    }

    /// <summary>
    /// Only the third component of the knockback vector moves, from 2 to 22; the others keep their
    /// authored values.
    /// </summary>
    [Fact]
    public void PunchGunKnocksTwentyFurther()
    {
        var unit = Unit(made => made.With<模块_攻击属性>(attack => attack.击退参数 = new Vector4(1f, 0f, 2f, 0.5f)).With<词条_351_拳击枪>());
        Assert.Equal((Slots.子弹_拳击龙虾_大, new Vector4(1f, 0f, 22f, 0.5f)), (unit.Attack.子弹, unit.Attack.击退参数));
    }

    [Fact]
    public void BoneMealReplacesOnlyTheFirstDeathSummonAndNothingInAnEmptyList()
    {
        // The templates are never spawned. They serve as distinct entries, so that the list
        // comparison shows which one was replaced and that the order held.
        var (a, b, c) = (new Template("a", _ => { }), new Template("b", _ => { }), new Template("c", _ => { }));
        var unit = Unit(made => made.With<模块_死亡>(death => death.死亡召唤列表 = [a, b, c]).With<词条_371_骨粉>());
        var empty = UnitWith<词条_371_骨粉>();
        Assert.Equal([Slots.仙人掌巨人, b, c], unit.Owner.Get<模块_死亡>()!.死亡召唤列表);
        Assert.Empty(empty.Owner.Get<模块_死亡>()!.死亡召唤列表);
        Assert.Equal(Slots.子弹_仙人掌射手王特殊, unit.Attack.子弹);
    }

    // One that falls just before the swarm is due still lies there when it is: a body sends none.
    [Theory]
    [InlineData(16f, false, 4)]
    [InlineData(10f, false, 0)]
    [InlineData(14.9f, true, 0)]
    public void AFishnadoSendsFourSardinesAfterFifteenSecondsIfItStillStands(float lives, bool falls, int sardines)
    {
        var unit = UnitWith<词条_449_鱼卷风>();
        Seconds(lives);
        if (falls)
        {
            unit.Health = 0f;
        }
        else
        {
            unit.Owner.Destroy();
        }

        // Carries each case past the 15-second mark, even the unit removed at 10, so a swarm that
        // was only late would still be counted.
        Seconds(6f);
        Assert.Equal(sardines, CopiesOf(Slots.发条沙丁鱼).Count);
    }

    [Fact]
    public void EnergySavingDropsOnePowerAndATrapBearsThirtyMore()
    {
        UnitWith<词条_72_节能>();
        Assert.Single(CopiesOf(Slots.动力));

        // The trap's authored wear of 5 becomes 5 + 30 = 35.
        var trap = Unit(made => made.With<词条_100002_陷阱耐久>(wear => wear.设定经过值 = 5).With<词条_61_巨大化>());
        Assert.Equal(35, trap.Owner.Get<词条_100002_陷阱耐久>()!.当前经过值);
    }

    [Fact]
    public void APartingGiftStormsWhereTheHeroStoodAndNeedsAMount()
    {
        // The unit without a mount comes first and must leave no storm, so the single one found
        // later belongs to the mounted hero.
        UnitWith<词条_379_临别礼物>();
        Assert.Empty(CopiesOf(Slots.爆炸_子弹风暴));

        var mount = Unit(made => made.With<词条_200008_铁马坐骑>(skill => skill.原玩家位置 = new Vector2(3f, 4f)));
        mount.Owner.Add<词条_379_临别礼物>();
        Frames();
        // The storm appears at the remembered position (3, 4), not where the unit stands now.
        Assert.Equal(new Vector2(3f, 4f), Assert.Single(CopiesOf(Slots.爆炸_子弹风暴)).Position);
    }
}
