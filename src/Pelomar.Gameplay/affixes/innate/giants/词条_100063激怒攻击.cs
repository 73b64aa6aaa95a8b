namespace Pelomar.Gameplay;

/// <summary>
/// Counts the hits it takes, and answers every fortieth with an attack that shakes the ground, while it lives.
/// </summary>
public sealed class 词条_100063激怒攻击() : Affix(100063, "激怒攻击", AffixFlags.DefaultVisible)
{
    public int 激怒触发值 = 40;
    public Animator? 塔;

    public int 怒气值;

    public void 改变数值(int 数值) => 激怒触发值 = Math.Max(1, 激怒触发值 - 数值);

    protected override void OnFrame()
    {
        if (怒气值 < 激怒触发值 || 基本属性.HasDied)
        {
            return;
        }

        塔?.SetTrigger("是否激怒");
        Partners.摄像机?.Send(消息.相机震动, new Vector2(0.1f, 0.2f));
        攻击模块?.攻击();
        SetRage(0);
    }

    // What reaches a fallen unit on its way out, as the ticks of a poison that it still carries, is not a hit.
    private void 受到伤害()
    {
        if (!基本属性.HasDied)
        {
            SetRage(怒气值 + 1);
        }
    }

    private void SetRage(int rage)
    {
        怒气值 = rage;
        TrySend(消息.激怒更新, rage);
    }
}
