namespace Pelomar.Gameplay;

/// <summary>Eats every chick turret in reach each period; starves without one.</summary>
public sealed class 词条_200016_饥饿模板() : HungerAffix(200016, "饥饿模板")
{
    public const int Prey = 1;

    protected override void Apply() => StartMeals();

    protected override bool IsFood(模块_基本属性 unit) => unit.ID == Prey;

    protected override void 周期饥饿事件()
    {
        if (是否处于饥饿状态)
        {
            词条函数.伤害与治疗.造成伤害(Owner, HungerDamage);
            饥饿效果实现();
        }
    }
}
