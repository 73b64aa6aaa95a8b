using static Pelomar.Gameplay.FinalBossCues;

namespace Pelomar.Gameplay;

public sealed partial class 最终boss状态机
{
    /// <summary>The tentacle winds up this far to the right of its victim.</summary>
    private const float ThrowingDistance = 8f;

    private const float ReturnSeconds = 1.5f;

    public bool 是否启用投掷攻击 = true;
    [Authored] public SceneObject 投掷点 = null!;
    public Template? 投掷物体;
    public SceneObject? 投掷点抓握汽车表现;

    /// <summary>Seconds that the tentacle hovers before it throws.</summary>
    public float 抓握等待间隔 = 10f;

    public float 花朵生成间隔 = 20f;
    public bool 是否启用生成花朵 = true;
    public List<SceneObject> 生成位置列表 = [];
    public Template? 花朵;

    public readonly CallbackList 事件_投掷发动 = new();
    public readonly CallbackList 事件_投掷结束 = new();

    /// <summary>The unit that the boss hates most, or the middle of the field.</summary>
    private Vector2 AimPoint => 仇恨?.运算最大仇恨目标()?.Position ?? Vector2.Zero;

    public void 汽车出现() => 投掷点抓握汽车表现?.SetActive(true);

    public void 投掷实现()
    {
        投掷点抓握汽车表现?.SetActive(false);
        if (投掷物体?.Create(投掷点.Position).Get<模块_伤害精灵>() is { } wreck)
        {
            (wreck.伤害数据.攻击坐标, wreck.伤害数据.攻击者) = (AimPoint, Owner);
        }

        是否boss无敌(false);
        事件_投掷结束.Raise();
    }

    public void 首次生成花()
    {
        if (是否启用生成花朵)
        {
            生成位置列表.ForEach(place => 生成花(place.Position));
        }
    }

    // A client's copy counts only its own guesses of the hits, and would throw when the host does not, or not when it
    // does: the host, which counts them all, tells it of each throw.
    private void 投掷发动()
    {
        if (!是否启用投掷攻击)
        {
            return;
        }

        Coop.BroadcastAsHost(常数类.联机广播Key_最终boss投掷, 1);
        Run(攻击投掷协程());
    }

    private static Vector2 Glide(Vector2 from, Vector2 to, ref Vector2 velocity, float smoothTime) => new(
        Maths.SmoothDamp(from.X, to.X, ref velocity.X, smoothTime, Clock.Delta),
        Maths.SmoothDamp(from.Y, to.Y, ref velocity.Y, smoothTime, Clock.Delta));

    private IEnumerator<Wait> 攻击投掷协程()
    {
        if (主触手 is not { } tentacle)
        {
            yield break;
        }

        var 主触手原位置 = tentacle.Position;
        var 触手目标位置 = 主触手原位置 with { X = AimPoint.X + ThrowingDistance };
        是否boss无敌(true);
        事件_投掷发动.Raise();
        主触手状态机?.SetTrigger(开关_投掷_准备);

        var velocity = Vector2.Zero;
        for (var time = 抓握等待间隔; time > 0f; time -= Clock.Delta)
        {
            tentacle.Position = Glide(tentacle.Position, 触手目标位置, ref velocity, 0.3f);
            yield return Wait.NextFrame;
        }

        主触手状态机?.SetTrigger(开关_投掷_发动);
        for (var time = ReturnSeconds; time > 0f; time -= Clock.Delta)
        {
            tentacle.Position = Glide(tentacle.Position, 主触手原位置, ref velocity, 0.1f);
            yield return Wait.NextFrame;
        }
    }

    // On a timer that keeps its period: waited afresh after each flower, the period ran from the frame that saw the
    // last one, so a low frame rate or triple speed grew fewer.
    private void 随机生成花协程()
    {
        随机位置生成花();
        if (!是否启用生成花朵)
        {
            Cancel(随机生成花协程);
        }
    }

    private void 随机位置生成花()
    {
        if (是否启用生成花朵 && 生成位置列表.Count > 0)
        {
            生成花(Chance.Game.Pick(生成位置列表).Position);
        }
    }

    private void 生成花(Vector2 pos)
    {
        if (花朵 is not null && !Coop.IsClient)
        {
            Coop.Share(花朵.Create(pos));
        }
    }
}
