namespace Pelomar.Gameplay;

/// <summary>Battle cry: with a chick turret, a cranky hippo or a hot-spring capybara on the field, 300 more health.</summary>
public sealed class 词条_83_鸡妈妈() : KinAffix(83, "鸡妈妈"), IForeseeable
{
    private const float Health = 300f;

    public (string Name, float Amount) Foresee(UnitFigures figures) =>
        (nameof(加成属性枚举.生命值), WouldFind(figures.Unit) ? Health : 0f);

    protected override bool IsKin(世界事件系统.场上单位信息类 placed) => placed.id is 1 or 33 or 37;

    protected override void Reward() => 增加基本属性(Owner, 基本属性枚举.生命值上限, Health);
}
