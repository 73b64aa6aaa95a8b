namespace Pelomar.Gameplay;

/// <summary>The auto-fire switch. Its key flips the toggle, and the toggle does the switching.</summary>
public sealed class 自动攻击开关 : Component
{
    public Toggle? 勾选UI;

    /// <summary>Off where the gun is to start in the player's hand, whatever the settings say.</summary>
    public bool 跟随默认设置 = true;

    public void 开关自动攻击(bool 开关)
    {
        Partners.战斗事件.触发_玩家自动攻击(开关);
        广播器.Announce(开关 ? "战斗_自动射击_开启提示" : "战斗_自动射击_关闭提示", 2f);
    }

    protected override void OnStart()
    {
        输入管理器.输入脚本.战斗模式.自动攻击.Performed.Add(触发自动射击);
        Partners.战斗事件.事件_玩家自动攻击.Add(this, isOn => 勾选UI?.SetSilently(isOn));
        Run(初始化自动射击());
    }

    private IEnumerator<Wait> 初始化自动射击()
    {
        // The hero only listens once it has started, which on a co-op client is some time into the level.
        yield return Wait.Until(static () => Partners.玩家?.Get<模块_玩家_攻击>() is { HasStarted: true });
        if (跟随默认设置 && 设置管理器.是否默认开启自动射击)
        {
            开关自动攻击(true);
        }
    }

    private void 触发自动射击()
    {
        // A key pressed over the pause menu or the talent pick is not meant for the battle beneath it.
        if (暂停菜单.HoldsBattleKeys)
        {
            return;
        }

        Log.Info("触发了自动射击");
        勾选UI?.IsOn = !勾选UI.IsOn;
    }
}
