/*
 * Draws a crosshair on the player's target or a line along the aim, following the attack module
 * every late frame. OnStart finds the renderers and the hero id, then waits for the base car; its
 * arrival switches on the aid that suits the hero. A change of input device decides anew about the
 * crosshair.
 */
namespace Pelomar.Gameplay;

/// <summary>Shows where a hero aims, for the three heroes whose shots need it, once the base car stands.</summary>
public sealed class 玩家攻击瞄准辅助 : Component
{
    private const int SniperId = 3;
    private const int MissilePilotId = 4;
    private const int MoleId = 6;
    private const float LongLine = 30f;
    private const float ShortLine = 4f;

    public SceneObject? 准心;
    public SceneObject? 瞄准辅助线;

    private SpriteRenderer? 精灵_准心;
    private LineRenderer? 线渲染;
    private int 当前角色id;
    private bool 是否放置基地;
    private bool 是否显示准心;
    private bool 是否显示辅助线;
    private bool 是否显示辅助线_鼹鼠;

    protected override void OnEnabled() => 输入管理器.事件_操作设备更变.Add(手柄光标辅助);

    protected override void OnDisabled() => 输入管理器.事件_操作设备更变.Remove(手柄光标辅助);

    protected override void OnStart()
    {
        精灵_准心 = 准心?.Get<SpriteRenderer>();
        线渲染 = 瞄准辅助线?.Get<LineRenderer>();
        // Without a run summary the id falls back to 0, which matches no hero here, so no aid
        // comes on.
        当前角色id = Partners.Find<总结脚本>()?.单局统计数据.使用角色 ?? 0;
        Partners.Find<事件管理器_战斗>()?.事件_基地车生成.Add(基地车放置);
    }

    protected override void OnLateFrame()
    {
        if (!(是否显示准心 || 是否显示辅助线 || 是否显示辅助线_鼹鼠) || Partners.玩家?.Get<模块_玩家_攻击>() is not { } 玩家攻击)
        {
            return;
        }

        if (是否显示准心)
        {
            准心?.Position = 玩家攻击.目标;
        }

        var hero = 玩家攻击.Owner.DrawPosition;
        // The mole's flag wins when both line flags are set: the direction is scaled by 4 instead
        // of 30.
        线渲染?.SetPoints(hero, hero + (玩家攻击.瞄准方向 * (是否显示辅助线_鼹鼠 ? ShortLine : LongLine)));
    }

    public void 显示辅助线(bool 是否显示)
    {
        是否显示辅助线 = 是否显示;
        线渲染?.Enabled = 是否显示;
    }

    public void 显示辅助线_鼹鼠(bool 是否显示)
    {
        是否显示辅助线_鼹鼠 = 是否显示;
        线渲染?.Enabled = 是否显示;
    }

    public void 显示准心(bool 是否显示)
    {
        是否显示准心 = 是否显示;
        精灵_准心?.Enabled = 是否显示;
    }

    private void 基地车放置(SceneObject 基地车)
    {
        是否放置基地 = true;
        if (当前角色id == SniperId)
        {
            显示辅助线(true);
        }
        else if (当前角色id == MoleId)
        {
            显示辅助线_鼹鼠(true);
        }

        // Device changes heard before the base stood were ignored, so the crosshair is decided
        // here.
        手柄光标辅助();
    }

    // With a mouse the cursor is the crosshair.
    private void 手柄光标辅助()
    {
        if (是否放置基地 && 当前角色id == MissilePilotId)
        {
            显示准心(输入管理器.当前操作设备 != 输入管理器.操作设备枚举.键鼠);
        }
    }
}
