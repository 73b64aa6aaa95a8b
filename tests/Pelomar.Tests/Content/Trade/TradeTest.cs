using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>A run on the map with seven units and 120 coins, whose screens are worked through one device.</summary>
public abstract class TradeTest : WorldTest
{
    /// <summary>What the player holds.</summary>
    public enum Device { Mouse, Gamepad, Touch }

    protected TradeTest()
    {
        Display.Size = Canvas.DesignSize;
        Player = new WidgetDriver(() => Frames());
        Game.EnterMap();
    }

    public static TheoryData<Device> Devices => [.. Enum.GetValues<Device>()];

    protected static 总结脚本 Run => Partners.总结;

    protected static 奖励结算脚本 Settlement => Partners.Get<奖励结算脚本>();

    protected WidgetDriver Player { get; }

    protected Device Using { get; set; }

    protected static bool IsUsable(string control) => WidgetDriver.Controls.Exists(usable => usable.Owner.Name == control);

    protected void Enter(Scene scene)
    {
        Scenes.Load(scene);
        Frames(5);
    }

    protected void Press(params string[] controls)
    {
        Action<string> press = Using switch
        {
            Device.Mouse => Player.Click,
            Device.Gamepad => Player.Submit,
            _ => Player.Tap,
        };
        foreach (var control in controls)
        {
            press(control);
            Frames(5);
        }
    }

    /// <summary>Ends the process and continues the saved run, which has to lead back to the same scene.</summary>
    protected void QuitAndContinue()
    {
        var scene = Scenes.ActiveIndex;
        Game.Restart();
        Display.Size = Canvas.DesignSize;
        EnterScene();
        存档脚本.On(常数类.命名_单局存档)!.读取();
        场景函数.切换选择地图();
        Until(() => Scenes.ActiveIndex == scene);
        Frames(5);
    }

    /// <summary>Ends the process, or leaves the run for the main menu as the pause menu does, and continues it.</summary>
    protected void QuitAndContinue(bool throughMenu)
    {
        if (!throughMenu)
        {
            QuitAndContinue();
            return;
        }

        var scene = Scenes.ActiveIndex;
        场景函数.切换开始菜单();
        Until(() => Scenes.ActiveIndex == 常数类.场景id_开始菜单);
        Frames(5);
        Player.Click("主菜单_继续游戏");
        Until(() => Scenes.ActiveIndex == scene);
        Frames(5);
    }

    /// <summary>Waits for the map, and sees that neither it nor a continued run is sent back.</summary>
    protected void AssertBackOnMap()
    {
        Until(() => Scenes.ActiveIndex == 常数类.场景id_选择地图);
        QuitAndContinue();
        Seconds(0.5f);
        Assert.Equal(常数类.场景id_选择地图, Scenes.ActiveIndex);
    }
}
