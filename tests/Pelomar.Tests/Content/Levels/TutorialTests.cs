using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class TutorialTests : WorldTest
{
    private static 模块_教程_总控制 Controller => Partners.Get<模块_教程_总控制>();

    private WidgetDriver Hands => new(() => Frames());

    [Fact]
    public void TheDrillTeachesMovingShootingAndTheSkillAndLeadsToTheBattle()
    {
        Open(Tutorial.Drill);
        Seconds(3f);
        Assert.True(Controller.节点任务[0]!.IsActive);
        Assert.Equal(0, Controller.当前节点);

        Input.Keyboard.Press(Key.D);
        Reach(1);
        Seconds(0.4f);
        Input.Keyboard.Release(Key.D);
        Seconds(1.5f);
        Input.Mouse.Press(MouseButton.Left);
        foreach (var dummy in Controller.节点预制体[1]!.Children.ToList())
        {
            Until(() => Aim(dummy));
        }

        Input.Mouse.Release(MouseButton.Left);
        Reach(3);

        // A skill fired past the crowd does not end the warm-up; the crowd must go too.
        Battles.PointAt(Partners.玩家!.Position - new Vector2(6f, 0f));
        Input.Mouse.Tap(MouseButton.Right);
        Seconds(2f);
        var crowd = Controller.节点预制体[3]!.Children.ToList();
        Assert.Contains(crowd, dummy => dummy.IsAlive);
        Assert.Equal(3, Controller.当前节点);
        Input.Mouse.Press(MouseButton.Left);
        foreach (var dummy in crowd)
        {
            Until(() => Aim(dummy));
        }

        Input.Mouse.Release(MouseButton.Left);
        Reach(5);
        StepOntoMark();
        Until(() => Scenes.ActiveIndex == SceneIds.TutorialBattle);
    }

    [Fact]
    public void TheBattleWaitsForEachLessonCannotBeLostAndEndsTheTutorial()
    {
        // Units built in an earlier level must not answer the building lesson.
        建造系统.放置数量 = 7;
        Open(Tutorial.FirstBattle);
        var store = TestStore.Install();
        var autoFire = new List<bool>();
        Partners.战斗事件.事件_玩家自动攻击.Add(null, autoFire.Add);
        Reach(2);
        Seconds(0.5f);
        Hands.Click("基地车放置");
        ClickGround(new(-3f, -3f));
        Reach(5);

        // Nothing switched auto-fire on, or announced it, when the hero's controls came up.
        Assert.DoesNotContain(true, autoFire);
        Assert.False(Partners.玩家!.Require<模块_玩家_攻击>().是否自动攻击);
        var mine = Controller.节点预制体[5]!.GetInChildren<模块_受伤>()!.Owner;
        Assert.True(Camera.Main!.View.Contains(mine.Position), $"The lesson's mine at {mine.Position} is out of sight.");

        // The rocks are the pupil's to break: the car beside them leaves them be.
        Seconds(3f);
        var rocks = SceneObject.FindAll<模块_基本属性>()
            .Where(rock => rock.HasRole(单位定位枚举.矿山)).ToList();
        Assert.True(rocks.Count >= 2);
        Assert.All(rocks, rock => Assert.Equal(rock.当前生命值上限, rock.当前生命值));
        Input.Mouse.Press(MouseButton.Left);
        Until(() => Aim(mine));
        Input.Mouse.Release(MouseButton.Left);
        Reach(7);
        Seconds(1f);
        Assert.Equal((7, false), (Controller.当前节点, Partners.刷怪器.是否计时));

        Build(Key.Digit2, new(1f, 1f));
        Reach(9);
        var car = Partners.基地车!.Require<模块_基本属性>();
        car.当前生命值 = 5f;
        BeatWave(1);
        Assert.True(car.当前生命值 >= 90f);

        Reach(11);
        Build(Key.Digit1, new(3f, 0f));
        Assert.NotNull(SceneObject.Find("稻草鸡(Clone)"));
        BeatWave(2);
        BeatWave(3);
        Reach(15);
        Frames(2);
        StepOntoMark();
        Until(() => Scenes.ActiveIndex == SceneIds.TutorialEnd);
        Seconds(3f);
        Assert.True(Partners.全局存档.是否完成新手教程);
        Assert.Contains("新兵", store.Achievements);

        Hands.Click("教程_结业_出发");
        Until(() => Scenes.ActiveIndex == 常数类.场景id_开始菜单);
        Assert.Empty(Partners.总结.当前携带炮台);
    }

    [Fact]
    public void SkippingTakesAFullHold()
    {
        Open(Tutorial.Drill);
        Input.Gamepad.Press(GamepadButton.East);
        Frames(40);
        Input.Gamepad.Release(GamepadButton.East);
        Frames(2);
        Input.Gamepad.Press(GamepadButton.East);
        Frames(40);
        Assert.False(Partners.全局存档.是否完成新手教程);

        Until(() => Scenes.ActiveIndex == 常数类.场景id_开始菜单, seconds: 1f);
        Assert.True(Partners.全局存档.是否完成新手教程);
    }

    [Fact]
    public void TheOlderLevelScriptMovesOnWithTheBaseCarAndThePower()
    {
        var script = Make<教程关控制脚本>(made => (made.战斗教程, made.对话框) =
            (true, [.. Enumerable.Range(0, 7).Select(_ => made.Owner.AddChild("dialog").Inactive())]));
        建造系统.是否放置基地车 = true;
        Frames(2);
        Assert.Equal(5, script.对话框编号);

        模块_玩家_动力.当前动力 = 3f;
        Frames(2);
        Assert.True(script.对话框[6].IsActive);
    }

    private static bool Aim(SceneObject target)
    {
        Battles.PointAt(target.Position);
        return !target.IsAlive;
    }

    private static void StepOntoMark() => Partners.玩家!.Position = SceneObject.Find("mark")!.Position;

    private void Open(Scene scene)
    {
        Scenes.Load(scene);
        Input.Keyboard.Tap(Key.Z);
        Frames(5);
    }

    private void Reach(int node) => Until(() => Controller.当前节点 == node, seconds: 15f);

    private void ClickGround(Vector2 place)
    {
        Battles.PointAt(place);
        Seconds(0.5f);
        Input.Mouse.Tap(MouseButton.Left);
        Seconds(0.3f);
    }

    private void Build(Key slot, Vector2 place)
    {
        模块_玩家_动力.当前动力 = 5f;
        Seconds(0.2f);
        Input.Keyboard.Tap(slot);
        ClickGround(place);
    }

    private void BeatWave(int number) => Until(
        () =>
        {
            Partners.刷怪器.波次存活怪物.ForEach(enemy => enemy.IfAlive()?.Require<模块_受伤>().实现伤害(1000f));
            return Partners.刷怪器.当前波次 == number;
        },
        seconds: 40f);
}
