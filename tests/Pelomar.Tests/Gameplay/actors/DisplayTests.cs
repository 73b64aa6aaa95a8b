/*
 * Checks what a player sees of a unit: its range ring, its health bar and the colour of its body
 * after a hit. Each test builds a unit through the helpers inherited from ActorTest, changes its
 * state or sends it a damage message, lets game time run with Frames or Seconds, and then reads
 * the renderer. The moments at which a colour is read are part of each test, so changing a flash's
 * length means working out its waits again.
 */
namespace Pelomar.Tests;

/// <summary>What a unit shows of its state: its range ring, its health bar and the flashes of a hit.</summary>
public sealed class DisplayTests : ActorTest
{
    /// <summary>Stands for the size of the ring's template, which a unit without a radius of its own shows.</summary>
    private const float TemplateRadius = -1f;

    [Theory]
    [InlineData(模块_基本属性.显示范围类型枚举.攻击范围, true, 4f)]
    [InlineData(模块_基本属性.显示范围类型枚举.攻击范围, false, TemplateRadius)]
    [InlineData(模块_基本属性.显示范围类型枚举.自定义1, true, 7.5f)]
    [InlineData(模块_基本属性.显示范围类型枚举.自定义3, true, TemplateRadius)]
    [InlineData(模块_基本属性.显示范围类型枚举.不显示, true, 0f)]
    [InlineData(模块_基本属性.显示范围类型枚举.自定义2, false, TemplateRadius)]
    public void ARingShowsTheRangeThatItsUnitPrefers(模块_基本属性.显示范围类型枚举 kind, bool hasGiver, float radius)
    {
        var unit = Unit(阵营.友方, 0, recipe: unit =>
        {
            unit.Require<模块_基本属性>().显示范围首选项 = kind;
            unit.With<模块_范围显示模块>();
            if (hasGiver)
            {
                unit.With<模块_攻击属性>(attack => attack.攻击范围 = 4f).With<模块_自定义范围显示>();
            }
        }).Owner;
        var display = unit.Require<模块_范围显示模块>();
        // Asked for twice on purpose: Assert.Single below fails if the second call adds another
        // ring.
        display.生成光环();
        display.生成光环();
        Frames();

        var ring = Assert.Single(unit.GetAllInChildren<光环范围脚本>(includeInactive: true));
        // The sentinel is exchanged for the radius read from the ring's own template, so the rows
        // hold even if that template is resized.
        radius = radius == TemplateRadius ? Partners.Get<UI引用器>().范围显示.Get<光环范围脚本>()!.光环范围 : radius;
        // A hidden ring counts as radius 0, so the 不显示 row expects a ring that exists but is
        // inactive.
        Assert.Equal((radius > 0f, radius), (ring.Owner.IsActive, ring.Owner.IsActive ? ring.光环范围 : 0f));
        Assert.Equal(光环范围脚本.默认颜色_光环, ring.Require<RingRenderer>().Colour);

        display.销毁光环();
        Frames();
        Assert.Empty(unit.GetAllInChildren<光环范围脚本>(includeInactive: true));
    }

    [Theory]
    [InlineData(0.1f, true, true)]
    [InlineData(0.5f, true, false)]
    [InlineData(1f, false, false)]
    public void AHealthBarShowsWhileHurtAndTurnsRedWhenLow(float share, bool isShown, bool isLow)
    {
        var unit = Unit(阵营.友方, 0);
        var display = unit.Owner.Add<模块_角色界面UI>(made => made.血条界面UI = unit.Owner.Add<BarRenderer>());
        // The bar's Amount must equal this share: 0.1 is shown in red, 0.5 is shown in green, and
        // a full 1 hides the bar.
        unit.基本属性.当前生命值 = unit.基本属性.当前生命值上限 * share;
        Frames(2);

        var bar = display.血条界面UI;
        Assert.Equal((isShown, isLow, share), (bar.Enabled, display.处于低血量, bar.Amount));
        Assert.Equal(isLow ? Colour.Red : Colour.Green, bar.Colour);
    }

    [Fact]
    public void ASecondHitDoesNotKeepABodyRedPastTheFirstHitsReturn()
    {
        var look = Unit(阵营.友方, 0, recipe: unit => unit
            .With<SpriteRenderer>(sprite => sprite.Colour = new Colour(0.5f, 0.5f, 0.5f))
            .With<模块_玩家_受击反馈>(flash => flash.玩家身体 = unit.Require<SpriteRenderer>())).Owner.Require<SpriteRenderer>();
        Frames();
        look.Owner.Send(消息.受到伤害, new 伤害数据包 { 攻击伤害 = 1f });
        Seconds(0.1f);
        look.Owner.Send(消息.受到伤害, new 伤害数据包 { 攻击伤害 = 1f });
        Assert.Equal(Colour.Red, look.Colour);

        // Now 0.18 s after the first hit but only 0.08 s after the second. The body already has
        // its own colour back, so the second hit did not extend the red. The 0.5 grey is 127.5 of
        // 255, hence 128.
        Seconds(0.08f);
        Assert.Equal(Colour.Bytes(128, 128, 128), look.Colour);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AMineReddensWhenHitOnlyWhileDamageNumbersAreHidden(bool numbersHidden, bool reddens)
    {
        设置管理器.是否隐藏伤害数字 = numbersHidden;
        var look = Unit(阵营.友方, 0, recipe: unit => unit.With<SpriteRenderer>().With<模块_矿山受击反馈>())
            .Owner.Require<SpriteRenderer>();
        look.Owner.Send(消息.受到伤害, new 伤害数据包 { 攻击伤害 = 1f });
        // Read with no frame in between, so the tint must be set while the message is being
        // handled.
        Assert.Equal(reddens ? new Colour(1f, 216 / 255f, 216 / 255f) : Colour.White, look.Colour);

        Seconds(0.2f);
        Assert.Equal(Colour.White, look.Colour);
    }
}
