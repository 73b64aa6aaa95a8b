namespace Pelomar.Gameplay;

/// <summary>With five eggs, tadpole jars or what hatched from them on the field, its own hatching is over at once.</summary>
public sealed class 词条_309_蜕变研究产物() : KinAffix(309, "蜕变研究产物")
{
    private static readonly int[] Brood = [8, 17, 10008, 10017];

    /// <summary>How many of the brood it found.</summary>
    public int 是否加成条件;

    protected override int Needed => 5;

    public override void 检测单位()
    {
        是否加成条件 = CountKin();
        是否加成 = 是否加成条件 >= Needed;
    }

    protected override bool IsKin(世界事件系统.场上单位信息类 placed) => Brood.Contains(placed.id);

    // What hatches from the egg keeps the upgrade, and has no hatching left to hurry.
    protected override void Reward() => TrySend(消息.进程加快, 999f);
}
