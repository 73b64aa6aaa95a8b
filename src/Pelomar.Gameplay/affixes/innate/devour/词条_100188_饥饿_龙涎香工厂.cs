namespace Pelomar.Gameplay;

/// <summary>
/// Every 10 seconds eats the nearest fish within 4.5 and drops five small coins; with nothing to eat it takes 100
/// damage and goes hungry.
/// </summary>
public sealed class 词条_100188_饥饿_龙涎香工厂 : HungerAffix
{
    public const int Coins = 5;
    public const float Scatter = 0.5f;
    public const float FactoryHunger = 100f;

    public Animator? 状态机;

    private readonly int 吞噬数量 = 1;

    public 词条_100188_饥饿_龙涎香工厂() : base(100188, "龙涎香工厂") => (吞噬周期, 吞噬范围) = (10f, 4.5f);

    protected override int MealSize => 吞噬数量;

    protected override float HungerCost => FactoryHunger;

    protected override void Apply() => StartMeals();

    protected override bool IsFood(模块_基本属性 unit) => unit.HasRole(单位定位枚举.鱼);

    protected override void 吃饱事件()
    {
        状态机?.SetTrigger("是否吞噬成功");
        PlayEffect(特效.金币效果);
        ScatterAlike(chance =>
        {
            for (var i = 0; i < Coins; i++)
            {
                预制体.掉落_货币小?.Create(
                    Position + new Vector2(chance.Range(-Scatter, Scatter), chance.Range(-Scatter, Scatter)),
                    Owner.Rotation);
            }
        });
    }

    protected override void 饥饿效果实现() => HungerHere();
}
