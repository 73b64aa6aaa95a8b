namespace Pelomar.Gameplay;

/// <summary>A bomb that grows with its charge, rolls for a while and blows up, sooner if it meets an enemy.</summary>
public sealed class 词条_100015_工程狮炸弹 : Component
{
    private const float LargestGrowth = 4f;

    public float 飞行倒计时 = 2f;

    private bool isLit;

    protected override void OnStart()
    {
        var hit = Require<模块_伤害精灵>().伤害数据;
        var 攻击脚本 = hit.攻击者?.Get<模块_玩家_攻击>() ?? Partners.玩家?.Get<模块_玩家_攻击>();
        var 大小比例 = 攻击脚本 is { 蓄力提前获取攻击力: > 0f and var full } ? MathF.Min(LargestGrowth, hit.攻击伤害 / full) : 0f;
        Owner.LocalScale += new Vector2(大小比例);
    }

    protected override void OnFrame()
    {
        飞行倒计时 -= Clock.Delta;
        if (飞行倒计时 <= 0f)
        {
            Light(1f);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // A body that lingers in its death delay is no enemy to stop for: the bomb rolls on as other shots pass it.
        if (other.Get<模块_基本属性>() is { 初始阵营: not 阵营.友方, 单位类型: not 单位类型枚举.陷阱, HasFallen: false })
        {
            Light(0.25f);
        }
    }

    private void Light(float fuse)
    {
        if (isLit)
        {
            return;
        }

        isLit = true;
        Require<模块_伤害精灵_飞行>().飞行速度 = 0f;
        After(fuse, 引爆);
    }

    private void 引爆()
    {
        Send(消息.死亡);
        Partners.摄像机?.TrySend(消息.相机震动, new Vector2(0.2f, 0.1f));
    }
}
