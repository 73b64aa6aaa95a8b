namespace Pelomar.Gameplay;

/// <summary>The combat event bus.</summary>
[LivesOn(常数类.命名_系统事件)]
public sealed class 事件管理器_战斗 : Component
{
    // Static, so that a pickup needs no bus object.
    public static readonly CallbackList<float> 事件_获得动力 = new();
    public static readonly CallbackList<float> 事件_获得金币 = new();

    /// <summary>
    /// The power that a player gains or spends, heard on every side: each side sees only its own player's, and the host
    /// tells each side of the other player's.
    /// </summary>
    public static readonly CallbackList<联机状态, float> 事件_玩家获得动力 = new();

    /// <summary>
    /// The coins that a player's hero picks up, heard on every side: each side sees only its own hero pick coins up,
    /// and the host tells each side of the other player's.
    /// </summary>
    public static readonly CallbackList<联机状态, float> 事件_玩家获得金币 = new();

    public readonly CallbackList<SceneObject?, float> 事件_造成伤害 = new();
    public readonly CallbackList<SceneObject, 联机状态> 事件_单位放置 = new();
    public readonly CallbackList<SceneObject> 事件_单位死亡 = new();
    public readonly CallbackList<SceneObject, 联机状态> 事件_玩家生成 = new();
    public readonly CallbackList<SceneObject> 事件_基地车生成 = new();
    public readonly CallbackList<SceneObject> 事件_敌人生成 = new();
    public readonly CallbackList<SceneObject> 事件_Boss生成 = new();
    public readonly CallbackList 事件_玩家复活 = new();
    public readonly CallbackList<联机状态> 事件_玩家死亡 = new();
    public readonly CallbackList<bool> 事件_玩家自动攻击 = new();
    public readonly CallbackList<bool> 事件_触发信息模式 = new();
    public readonly CallbackList<bool> 事件_玩家只打杂 = new();
    public readonly CallbackList<SceneObject?> 事件_信息模式选择单位 = new();
    public readonly CallbackList<SceneObject> 事件_信息模式拆除 = new();
    public readonly CallbackList<bool> 事件_触发建造模式 = new();
    public readonly CallbackList<SceneObject?, SceneObject> 事件_单位击杀 = new();

    public static void 触发_获得动力(float 动力数)
    {
        事件_获得动力.Raise(动力数);

        // The other side knows this player's pool only from its reports, and what counts the change there asks how
        // much the player holds after it: the report goes ahead of the change, on the same ordered line.
        模块_玩家_动力.联机_更新动力();
        TellOfLocalPlayer(事件_玩家获得动力, 动力数, static control => control.获得动力_cmd);
    }

    public static void 触发_获得金币(float 金币数)
    {
        事件_获得金币.Raise(金币数);
        TellOfLocalPlayer(事件_玩家获得金币, 金币数, static control => control.获得金币_cmd);
    }

    /// <summary>Another player's power, as the host told of it.</summary>
    public static void 触发_玩家获得动力(联机状态 玩家, float 动力数) => 事件_玩家获得动力.Raise(玩家, 动力数);

    /// <summary>Another player's coins, as the host told of them.</summary>
    public static void 触发_玩家获得金币(联机状态 玩家, float 金币数) => 事件_玩家获得金币.Raise(玩家, 金币数);

    public void 触发_造成伤害(SceneObject? 攻击者, float 伤害值) => 事件_造成伤害.Raise(攻击者, MathF.Max(伤害值, 0f));

    public void 触发_单位放置(SceneObject 单位, 联机状态 所属玩家) => 事件_单位放置.Raise(单位, 所属玩家);

    public void 触发_单位死亡(SceneObject 单位) => 触发事件(事件_单位死亡, 单位);

    public void 触发_玩家生成(SceneObject 单位, 联机状态 所属玩家)
    {
        事件_玩家生成.Raise(单位, 所属玩家);
        Log.Info($"玩家生成{单位.Name}{所属玩家}");
    }

    public void 触发_基地车生成(SceneObject 单位) => 触发事件(事件_基地车生成, 单位);

    public void 触发_敌人生成(SceneObject 单位) => 触发事件(事件_敌人生成, 单位);

    public void 触发_Boss生成(SceneObject 单位) => 触发事件(事件_Boss生成, 单位);

    public void 触发_玩家死亡(联机状态 所属玩家) => 事件_玩家死亡.Raise(所属玩家);

    public void 触发_玩家复活() => 触发事件(事件_玩家复活);

    public void 触发_玩家自动攻击(bool 开关) => 事件_玩家自动攻击.Raise(开关);

    public void 触发_触发信息模式(bool 开关) => 事件_触发信息模式.Raise(开关);

    public void 触发_玩家只打杂(bool 开关) => 事件_玩家只打杂.Raise(开关);

    public void 触发_信息模式选择单位(SceneObject? 单位) => 事件_信息模式选择单位.Raise(单位);

    public void 触发_信息模式拆除(SceneObject 单位) => 事件_信息模式拆除.Raise(单位);

    public void 触发_触发建造模式(bool 开关) => 事件_触发建造模式.Raise(开关);

    public void 触发_单位击杀(SceneObject? 击杀者, SceneObject 被击杀者) => 事件_单位击杀.Raise(击杀者, 被击杀者);

    public void 触发事件(CallbackList 事件) => 事件.Raise();

    // Raises what the local player gained for this side, and has the host tell the other.
    private static void TellOfLocalPlayer(CallbackList<联机状态, float> 事件, float 数量, Func<联机玩家控件, Action<float>> command)
    {
        事件.Raise(Steam联机管理器.当前联机状态, 数量);
        if (Coop.IsOnline && Steam联机管理器.玩家_本地 is { } control)
        {
            Network.Call(command(control), 数量);
        }
    }

    public void 触发事件<T>(CallbackList<T> 事件, T 参数) => 事件.Raise(参数);
}
