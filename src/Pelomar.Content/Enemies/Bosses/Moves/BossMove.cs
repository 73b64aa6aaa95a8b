namespace Pelomar.Content;

/// <summary>A boss's special attack, made at intervals while it has a target.</summary>
public abstract class BossMove : UnitComponent
{
    /// <summary>Seconds between two; 0 leaves it to whatever makes the boss roar.</summary>
    public float Interval;

    /// <summary>The boss roars first, and its clip makes the move.</summary>
    public bool WindsUp = true;

    private float waited;

    // It has roared for itself and waits for the roar to come to its height.
    private bool isCalledFor;

    protected SceneObject? Target => 攻击属性?.攻击目标.IfAlive();

    protected virtual bool IsWorthwhile => Target is not null;

    public void Perform()
    {
        if (Enabled)
        {
            Run(Steps());
        }
    }

    /// <summary>
    /// At the height of a roar: makes the move if it raised the roar, or if it has no interval and waits for any.
    /// </summary>
    public void Answer()
    {
        if (isCalledFor || Interval <= 0f)
        {
            isCalledFor = false;
            Perform();
        }
    }

    protected abstract IEnumerator<Wait> Steps();

    protected override void OnFrame()
    {
        waited += Clock.Delta;
        if (Interval <= 0f || waited < Interval || !IsWorthwhile)
        {
            return;
        }

        // The next interval runs from the moment this one ran out, so that a long frame does not put every move later;
        // a move that waited longer for a target does not make up for that time.
        waited = MathF.Min(waited - Interval, Clock.Delta);
        if (WindsUp)
        {
            isCalledFor = true;
            Require<Animator>().SetTrigger(BossArchetype.RoarTrigger);
        }
        else
        {
            Perform();
        }
    }

    protected override void OnDisabled() => StopRoutines();

    /// <summary>Sets off a blast that deals a multiple of the boss's attack.</summary>
    protected void Strike(Template blast, Vector2 place, float strength)
    {
        var hit = new 伤害数据包();
        攻击属性?.Describe(hit, 基本属性);
        hit.攻击伤害 *= strength;
        伤害精灵对象池.生成(blast, place).Send(消息.伤害数据传递, hit);
    }

    private void 死亡触发() => Enabled = false;
}
