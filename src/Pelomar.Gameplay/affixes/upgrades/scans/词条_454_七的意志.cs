namespace Pelomar.Gameplay;

/// <summary>Battle cry: arriving to find seven monkey troopers on the field, itself among them or not, calls a super ape, once.</summary>
public sealed class 词条_454_七的意志() : KinAffix(454, "七的意志")
{
    private const int Trooper = 170;
    private const int Called = 7;

    /// <summary>The monkey troopers that the scan has met.</summary>
    public int 触发次数;

    public override void 检测单位()
    {
        foreach (var placed in 世界事件.获取场上单位列表().ToArray())
        {
            if (placed.id == Trooper && !placed.HasFallen && ++触发次数 == Called)
            {
                Summon(预制体.超级猢狲);
                BattleCry();
            }
        }
    }

    public override void 增加属性()
    {
    }

    protected override bool IsKin(世界事件系统.场上单位信息类 placed) => placed.id == Trooper;

    protected override void Reward()
    {
    }
}
