namespace Pelomar.Gameplay;

/// <summary>With a warrior on the field, its critical rate rises by 7 %.</summary>
public sealed class 词条_295_白金之拳() : KinAffix(295, "白金之拳"), IForeseeable
{
    private const float Crits = 0.07f;

    public (string Name, float Amount) Foresee(UnitFigures figures) => (nameof(加成属性枚举.暴击率), WouldFind(figures.Unit) ? Crits : 0f);

    protected override bool IsKin(世界事件系统.场上单位信息类 placed) => placed.分类 == 单位分类枚举.战士;

    protected override void Reward() => 增加攻击详细属性(Owner, 攻击详细属性枚举.暴击率, Crits);
}
