namespace Pelomar.Gameplay;

/// <summary>The older upgrade panel, shown in slow motion shortly before a wave.</summary>
public sealed class 战斗_关卡内提升 : Component
{
    private const float SlowMotion = 0.1f;

    [Authored] public SceneObject 界面 = null!;
    public bool 第二波倒计时;

    /// <summary>The wave after which the panel was last closed; it does not come back before the next wave.</summary>
    private int closedAfter = -1;

    private static 模块_攻击属性? HeroAttack => Partners.玩家?.Get<模块_攻击属性>();

    public void 界面出现()
    {
        var waves = Partners.Get<战斗_波次控制器>();
        第二波倒计时 |= waves.是否计时;
        if (第二波倒计时 && waves.倒计时 is > 1f and <= 9f && waves.当前波次 != closedAfter)
        {
            Show(true);
        }
    }

    public void 界面隐藏()
    {
        closedAfter = Partners.Get<战斗_波次控制器>().当前波次;
        Show(false);
    }

    public void 获得动力(int 数量) => 事件管理器_战斗.触发_获得动力(数量);

    public void 角色攻击加成(int 值)
    {
        HeroAttack?.当前攻击力 += 值;
        HeroAttack?.攻击力 += 值;
    }

    public void 角色攻速加成(int 值)
    {
        HeroAttack?.当前攻击速度 += 值;
        HeroAttack?.攻击速度 += 值;
    }

    protected override void OnFrame() => 界面出现();

    private void Show(bool shown)
    {
        界面.SetActive(shown);
        Partners.设置.改变游戏时间流速(shown ? SlowMotion : 1f);
    }
}
