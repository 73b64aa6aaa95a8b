namespace Pelomar.Gameplay;

/// <summary>With a turret on the field, itself included, it gains 8 block.</summary>
public sealed class 词条_298_坚强后盾() : KinAffix(298, "坚强后盾"), IForeseeable
{
    private const float Block = 8f;

    public (string Name, float Amount) Foresee(UnitFigures figures) => (nameof(加成属性枚举.格挡), WouldFind(figures.Unit) ? Block : 0f);

    protected override bool IsKin(世界事件系统.场上单位信息类 placed) => placed.分类 == 单位分类枚举.炮台;

    protected override void Reward() => 增加基本属性(Owner, 基本属性枚举.护甲, Block);
}
