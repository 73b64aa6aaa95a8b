namespace Pelomar.Gameplay;

/// <summary>With an iron turtle on the field, it regenerates 20 health a second.</summary>
public sealed class 词条_129_学习能力() : KinAffix(129, "学习能力"), IForeseeable
{
    private const float Regeneration = 20f;

    public (string Name, float Amount) Foresee(UnitFigures figures) => (nameof(加成属性枚举.生命再生), WouldFind(figures.Unit) ? Regeneration : 0f);

    protected override bool IsKin(世界事件系统.场上单位信息类 placed) => placed.id == 11;

    protected override void Reward() => 增加基本属性(Owner, 基本属性枚举.生命再生, Regeneration);
}
