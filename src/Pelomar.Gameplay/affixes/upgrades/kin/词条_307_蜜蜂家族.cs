namespace Pelomar.Gameplay;

/// <summary>With a wasp hive on the field, its nest hatches at once.</summary>
public sealed class 词条_307_蜜蜂家族() : KinAffix(307, "蜜蜂家族")
{
    // A troop takes the upgrade too, but has no hatching to hurry, and so no cause to cry out.
    public override void 检测单位() => 是否加成 = Owner.Has<词条_100009_巢穴类召唤>() && CountKin() >= Needed;

    protected override bool IsKin(世界事件系统.场上单位信息类 placed) => placed.id == 31;

    protected override void Reward() => Get<词条_100009_巢穴类召唤>()?.当前孵化时间 = 0f;
}
