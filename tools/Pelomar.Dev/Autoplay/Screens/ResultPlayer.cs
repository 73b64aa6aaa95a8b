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

        // A hero that the run unlocked is announced in a dialog over the screen, which is closed before leaving.
        if (Seat.TryPress("通用_确定") || SceneObject.Find("角色解锁") is { IsActive: true })
        {
            return;
        }

        Seat.TryPress("结算界面_返回");
    }
}
