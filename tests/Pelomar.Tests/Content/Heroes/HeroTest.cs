/*
 * Puts a hero into a controlled battle for the derived tests. The constructor only builds the
 * scene, so a test has to call Enter before it uses Hero, Body, Gun or Builder, which look up the
 * running battle on each read. The helpers then place units relative to the hero and work the
 * mouse or keyboard, and run a few frames so that the game has reacted when they return.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>A real battle with the hero on open ground, a mouse in hand and auto-fire off.</summary>
public abstract class HeroTest : WorldTest
{
    protected HeroTest()
    {
        Player = new WidgetDriver(() => Frames());
        EnterScene();
        设置管理器.是否默认开启自动射击 = false;
    }

    protected static SceneObject Hero => Partners.玩家!;

    protected static 模块_基本属性 Body => Hero.Require<模块_基本属性>();

    protected static 模块_攻击属性 Gun => Hero.Require<模块_攻击属性>();

    protected static 建造系统 Builder => Partners.Get<建造系统>();

    protected static float Readiness => 模块_玩家_攻击.角色技能cd百分比_本地;

    protected static float Power
    {
        get => 模块_玩家_动力.当前动力;
        set => 模块_玩家_动力.当前动力 = value;
    }

    protected WidgetDriver Player { get; }

    protected static List<模块_基本属性> Standing(Template kind) =>
        世界事件系统.场上所有单位.FindAll(unit => unit.IsAlive && unit.Owner.Template == kind);

    protected void Enter(角色数据模板? hero = null)
    {
        Game.EnterBattle(DesertLevels.岔路.Scene, hero: hero?.id ?? 0);
        Partners.基地车!.Require<模块_攻击属性>().是否被动攻击 = true;
        // Keeps the waves away for the length of a test.
        Partners.刷怪器.倒计时 = 1000f;
        // Without critical hits the damage does not vary by chance.
        Hero.Require<模块_攻击详细属性>().暴击率 = 0f;
        Hero.Position = Partners.基地车.Position + new Vector2(4f, 0f);
        Input.Mouse.Position = Display.Size / 2f;
        Seconds(2f);
        // The aim is relative to the hero, so it follows his move. Power comes last, so the two
        // seconds above cannot change it.
        AimAt(3f);
        Power = 10f;
    }

    /// <summary>Points the mouse this far from the hero, and returns that spot of the placement grid.</summary>
    protected Vector2 AimAt(float x, float y = 0f)
    {
        var point = Hero.Position + new Vector2(x, y);
        Battles.PointAt(point);
        Frames(2);
        return PlacementGrid.Snap(point);
    }

    /// <summary>An enemy that stands still and takes a lot.</summary>
    protected 模块_基本属性 Dummy(float x, float y = 0f) => Beside(Enemies.滚动仙人掌, x, y, enemy =>
    {
        enemy.Health(10000).Armour().Require<模块_移动属性>().移动速度 = 0f;
        // Only an enemy that has an attack module gets this.
        enemy.Get<模块_攻击属性>()?.是否被动攻击 = true;
    });

    protected 模块_基本属性 Beside(Template kind, float x, float y = 0f, Action<SceneObject>? configure = null)
    {
        var unit = kind.Create(Hero.Position + new Vector2(x, y));
        // Runs before the first frames, so the unit does not act unconfigured.
        configure?.Invoke(unit);
        Frames(2);
        return unit.Require<模块_基本属性>();
    }

    protected void Hold(MouseButton button, float seconds = 0.04f)
    {
        Input.Mouse.Press(button);
        Seconds(seconds);
        Input.Mouse.Release(button);
        Frames(2);
    }

    protected void Press(Key key)
    {
        Input.Keyboard.Tap(key);
        Frames(2);
    }
}
