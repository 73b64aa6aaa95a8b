namespace Pelomar.Gameplay;

/// <summary>Brings a level up: the camera, the heroes and their overlays.</summary>
public sealed class 出生点 : Component
{
    // The tutorial battle keeps its closer view.
    private const float ExtraHeight = 2f;

    [Authored] public Template 摄像机 = null!;
    public Template? 移动端ui;
    public Template? 瞄准辅助;
    public Template? 信息模式;
    public Vector2 初始跟随偏移;
    public float 初始相机高度 = 6f;
    public float 初始鼠标跟随补偿 = 2f;

    public SceneObject? 玩家实例;

    protected override void OnStart() => 初始化游戏();

    public void 初始化游戏()
    {
        CreateCamera();

        // The touch controls show themselves only while the touch screen is in use. They and the aim aids serve this
        // side's own hero, a partner's too, whose gamepad has no cursor to show where it aims.
        移动端ui?.Create();
        瞄准辅助?.Create();
        if (Coop.IsClient)
        {
            return;
        }

        // A run saved by another version can name a hero that this one lacks. The battle then begins without it, as
        // it does without a partner whose hero is unknown, and the save stays for a version that has it.
        var run = Partners.总结;
        if (run.获取当前英雄() is not { } hero)
        {
            Log.Warning($"英雄库中没有英雄{run.当前所选英雄id},无法生成玩家");
            return;
        }

        玩家实例 = hero.Create(Position).Named(常数类.命名_玩家);
        if (Coop.IsHost)
        {
            SpawnHeroes(玩家实例, Position);
        }
        else
        {
            Partners.Find<事件管理器_战斗>()?.触发_玩家生成(玩家实例, 联机状态.未联机);
        }

        信息模式?.Create();
    }

    /// <summary>On the host, brings both heroes onto the network, the partner's beside the base car.</summary>
    public void 生成玩家(SceneObject 基地车)
    {
        if (Coop.IsHost && 玩家实例.IsAlive)
        {
            SpawnHeroes(玩家实例, 基地车.Position);
        }
    }

    private static void SpawnHeroes(SceneObject own, Vector2 partnerPlace)
    {
        Log.Info("生成主机玩家");
        Spawn(own, 联机状态.主机端, Steam联机管理器.玩家_主机);
        if (Steam联机管理器.玩家_客户端.IfAlive() is not { } partner)
        {
            return;
        }

        var id = partner.BroughtRun.当前所选英雄id;
        if (Partners.英雄库.获取英雄(id) is not { } hero)
        {
            Log.Warning($"英雄库中没有英雄{id},无法生成客户端玩家");
            return;
        }

        Log.Info($"生成客户端玩家{id}");
        Spawn(hero.Create(partnerPlace), 联机状态.客户端, partner);
    }

    private static void Spawn(SceneObject hero, 联机状态 side, 联机玩家控件? player)
    {
        hero.Get<联机_单位属性同步>()?.所属玩家 = side;
        Network.Spawn(hero, player?.Connection);
    }

    private void CreateCamera()
    {
        if (摄像机.Create(Position).Named(常数类.命名_摄像机).Get<摄像机固定>() is not { } rig)
        {
            return;
        }

        if (Scenes.ActiveIndex != SceneIds.TutorialBattle)
        {
            初始相机高度 += ExtraHeight;
        }

        rig.设置相机高度(初始相机高度);
        rig.跟随位置偏移 = 初始跟随偏移;
        rig.跟随鼠标补偿数值 = 初始鼠标跟随补偿;
    }
}
