namespace Pelomar.Gameplay;

/// <summary>With an oil well on the field, every tenth shot of it drops a power cell.</summary>
public sealed class 词条_293_运油车() : KinAffix(293, "运油车")
{
    public bool 是否触发;

    // Its flag is its own; a template may set it beforehand.
    public override void 检测单位() => 是否加成 = 是否触发 |= CountKin() > 0;

    protected override bool IsKin(世界事件系统.场上单位信息类 placed) => placed.id == 84;

    protected override void Reward() => Owner.Add<词条_100138_攻击产动力>();
}
