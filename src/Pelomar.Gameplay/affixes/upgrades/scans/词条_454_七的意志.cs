namespace Pelomar.Gameplay;

/// <summary>Battle cry: the seventh of its kind on the field calls a super ape, once.</summary>
public sealed class 词条_454_七的意志() : KinAffix(454, "七的意志")
{
    private const int Kind = 170;
    private const int Called = 7;

    /// <summary>The units of its kind that the scan has met.</summary>
    public int 触发次数;

    public override void 检测单位()
    {
        foreach (var placed in 世界事件.获取场上单位列表().ToArray())
        {
            if (placed.id == Kind && !placed.HasFallen && ++触发次数 == Called)
            {
                Summon(预制体.超级猢狲);
                BattleCry();
            }
        }
    }

    public override void 增加属性()
    {
    }

    protected override bool IsKin(世界事件系统.场上单位信息类 placed) => placed.id == Kind;

    protected override void Reward()
    {
    }
}
