using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>A run in English on a screen of the design size, and a player to work its widgets.</summary>
public abstract class RunScreenTest : WorldTest
{
    protected RunScreenTest()
    {
        Display.Size = Canvas.DesignSize;
        Localisation.SystemLanguage = "en";
        Player = new WidgetDriver(() => Frames());
    }

    protected static 总结脚本 Run => Partners.总结;

    protected WidgetDriver Player { get; }

    protected static void Own(params int[] ids) => Array.ForEach(ids, Run.获得炮台);

    protected static string TextOf(string row) => SceneObject.Find(row)!.FindChild("value")!.Require<Label>().Text;

    /// <summary>Loads a made-up screen after one in which the run is prepared.</summary>
    protected void EnterScreen(Action prepare, Action<ScreenFrame> recipe)
    {
        EnterScene();
        prepare();
        EnterScene(scene => recipe(scene.AddScreen()), index: 997);
        Frames(2);
    }

    protected void Enter(Scene scene, Action? prepare = null)
    {
        EnterScene();
        prepare?.Invoke();
        Scenes.Load(scene);
        Frames(3);
    }

    protected void Press(string device, string control)
    {
        Action<string> press = device switch { "mouse" => Player.Click, "touch" => Player.Tap, _ => Player.Submit };
        press(control);
        Frames(2);
        if (device == "gamepad" && Scenes.ActiveIndex != 常数类.场景id_开始菜单 && Clock.Scale == 0f)
        {
            Assert.True(Widgets.Selection is { IsActive: true }, $"The focus is lost after {control}.");
        }
    }
}
