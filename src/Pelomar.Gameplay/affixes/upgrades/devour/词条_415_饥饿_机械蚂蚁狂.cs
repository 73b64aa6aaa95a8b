namespace Pelomar.Gameplay;

/// <summary>Every 8 seconds eats the nearest ant within 4.5 for 5% attack; hunger only shows and costs nothing.</summary>
public sealed class 词条_415_饥饿_机械蚂蚁狂 : HungerAffix
{
    public const float FedAttackShare = 0.05f;

    private readonly int 吞噬数量 = 1;

    public int 需求吞噬蚂蚁数量 = 5;
    public bool 是否贪吃鬼;

    public 词条_415_饥饿_机械蚂蚁狂() : base(415, "机械蚂蚁狂") => (吞噬周期, 吞噬范围) = (8f, 4.5f);

    protected override int MealSize => 吞噬数量;

    protected override void Apply() => StartMeals();

    protected override bool IsFood(模块_基本属性 unit) => unit.HasRole(单位定位枚举.蚂蚁);

    protected override void 吃饱事件() =>
        词条函数.属性.增加攻击属性(Owner, 词条函数.属性.攻击属性枚举.百分比攻击力, FedAttackShare);

    public override void 饥饿事件()
    {
    }

    public void 延迟删除自己() => Detach();
}
