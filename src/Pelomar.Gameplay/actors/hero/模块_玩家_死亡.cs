namespace Pelomar.Gameplay;

/// <summary>A hero never dies for good: it falls and gets up again. It also hides until the base car stands.</summary>
public sealed class 模块_玩家_死亡 : HeroModule
{
    private const float GraceSeconds = 3f;
    private const float GhostOpacity = 0.4f;
    private const float FullHeal = 999999f;
    private const float Elbowroom = 0.5f;

    public float 复活时间 = 5f;
    public bool 是否初始不隐身;
    [Authored] public SceneObject 玩家身体 = null!;
    [Authored] public SceneObject 玩家武器1 = null!;
    public SceneObject? 玩家武器2;
    [Authored] public SceneObject 玩家影子 = null!;
    public SceneObject? 玩家装饰;
    public SceneObject? 玩家特殊UI;

    public bool 是否玩家死亡;
    public float 倒计时;

    private bool 是否联机发送死亡;

    public void 死亡实现()
    {
        if (!是否玩家死亡)
        {
            玩家死亡();
        }
    }

    public void 玩家进入无敌()
    {
        SetInvulnerable(true);
        Fade(GhostOpacity);
    }

    /// <remarks>
    /// A grace that a steed cut short lets the hero fall again before the grace's own end comes, or the steed's: a
    /// hero that is down stays safe and unarmed until it rises.
    /// </remarks>
    public void 玩家取消无敌()
    {
        if (是否玩家死亡)
        {
            return;
        }

        SetInvulnerable(false);
        Fade(1f);
    }

    public void 玩家初始隐身()
    {
        if (!是否初始不隐身)
        {
            SetPresent(false);
        }
    }

    public void 玩家取消隐身() => SetPresent(true);

    protected override void OnStart()
    {
        Partners.战斗事件.事件_基地车生成.Add(基地车放置使玩家显性);

        // The partner's hero may arrive after the base car, and would then wait for it for ever.
        if (!建造系统.是否放置基地车 || Partners.基地车 is null)
        {
            玩家初始隐身();
        }
    }

    protected override void OnFrame()
    {
        if (基本属性.当前生命值 <= 0f && !Coop.IsClient)
        {
            死亡实现();
            TellClient();
        }

        if (!是否玩家死亡)
        {
            return;
        }

        倒计时 -= Clock.Delta;
        if (倒计时 <= 0f)
        {
            玩家复活();
        }
    }

    private static void Fade(SceneObject? part, float opacity) =>
        part?.Get<SpriteRenderer>()?.Colour = Colour.White.WithAlpha(opacity);

    private void 基地车放置使玩家显性(SceneObject 基地车)
    {
        // Two heroes on one spot would look like one.
        var aside = 基本属性.所属玩家 switch { 联机状态.主机端 => -Elbowroom, 联机状态.客户端 => Elbowroom, _ => 0f };
        Position = 基地车.Position + new Vector2(aside, 0f);
        玩家取消隐身();
    }

    private void TellClient()
    {
        if (!Coop.IsHost || 是否联机发送死亡 || Get<联机_单位属性同步>() is not { } sync)
        {
            return;
        }

        是否联机发送死亡 = true;
        Network.Call(sync.联机_死亡_cmd);
    }

    private void 玩家死亡()
    {
        (是否玩家死亡, 倒计时) = (true, 复活时间);
        SetInvulnerable(true);
        基本属性.当前生命值 = 1f;
        基本属性.最近攻击者.IfAlive()?.TrySend(消息.击杀判断, Owner);
        Partners.战斗事件.触发_玩家死亡(基本属性.所属玩家);
        玩家死亡表现();
        TrySend(消息.死亡触发);
    }

    private void 玩家死亡表现()
    {
        玩家身体.Get<Animator>()?.SetBool(AnimationFlags.是否死亡, true);
        ShowTrappings(false);
        FadeWeapons(0f);
    }

    private void 玩家复活()
    {
        是否玩家死亡 = 是否联机发送死亡 = false;
        Send(消息.受到治疗, FullHeal);
        Fade(GhostOpacity);
        After(GraceSeconds, 玩家取消无敌);
        Partners.战斗事件.触发_玩家复活();
        玩家复活表现();
    }

    private void 玩家复活表现()
    {
        玩家身体.Get<Animator>()?.SetBool(AnimationFlags.是否死亡, false);
        ShowTrappings(true);
    }

    private void SetPresent(bool isPresent)
    {
        SetInvulnerable(!isPresent);
        Fade(isPresent ? 1f : 0f);
        Fade(玩家影子, isPresent ? 1f : 0f);
        ShowTrappings(isPresent);
        Get<模块_玩家_移动>()?.Enabled = isPresent;
    }

    private void SetInvulnerable(bool isInvulnerable)
    {
        基本属性.是否无敌 = isInvulnerable;
        基本属性.运算无敌();
    }

    private void ShowTrappings(bool isShown)
    {
        玩家装饰?.SetActive(isShown);
        玩家特殊UI?.SetActive(isShown);
    }

    private void Fade(float opacity)
    {
        Fade(玩家身体, opacity);
        FadeWeapons(opacity);
    }

    private void FadeWeapons(float opacity)
    {
        Fade(玩家武器1, opacity);
        Fade(玩家武器2, opacity);
    }
}
