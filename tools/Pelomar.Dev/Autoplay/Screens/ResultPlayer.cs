namespace Pelomar.Dev;

/// <summary>Reads the result and whatever it has unlocked, and goes back to the main menu.</summary>
public sealed class ResultPlayer(Seat seat) : ScreenPlayer(seat)
{
    private const float RevealSeconds = 6f;

    public static bool IsShowing =>
        Scenes.ActiveIndex is 常数类.场景id_游戏失败 or 常数类.场景id_游戏通关 or SceneIds.EndlessVictory;

    public override void Act()
    {
        Seat.Wait(RevealSeconds);

        // The unlocks come one by one, and a hero among them is announced in a dialog over the screen, which is closed
        // before leaving. A click meant for the way back must not meet a dialog that opens on its way.
        if (SceneObject.FindAll<UI_结算界面_解锁显示>().Any(reveal => !reveal.IsDone)
            || Seat.TryPress("通用_确定") || SceneObject.Find("角色解锁") is { IsActive: true })
        {
            return;
        }

        Seat.TryPress("结算界面_返回");
    }
}
