namespace Pelomar.Gameplay;

/// <summary>
/// Every 10 seconds eats up to five ants within 4.5; once it has eaten five in all it calls up the sated anteater
/// (unit 150), which inherits its upgrades, and a second later the hunger leaves it. An empty meal costs 50 health.
/// With its upgrade it eats troops of nests instead of ants.
/// </summary>
public sealed class 词条_100189_饥饿_饥饿的食蚁兽 : HungerAffix
{
    public const int Sated = 150;
    public const float AnteaterHunger = 50f;

    private readonly int 吞噬数量 = 5;
    private int 吞噬蚂蚁数量;

    public int 需求吞噬蚂蚁数量 = 5;

    /// <summary>Set by an upgrade: eats the troops of nests instead of ants.</summary>
    public bool 是否贪吃鬼;

    public 词条_100189_饥饿_饥饿的食蚁兽() : base(100189, "饥饿_饥饿的食蚁兽") => (吞噬周期, 吞噬范围) = (10f, 4.5f);

    protected override int MealSize => 吞噬数量;

    protected override float HungerCost => AnteaterHunger;

    protected override void Apply() => StartMeals();

    protected override bool IsFood(模块_基本属性 unit) => 是否贪吃鬼
        ? unit.单位分类 == 单位分类枚举.巢穴 && unit.HasRole(单位定位枚举.召唤物)
        : unit.HasRole(单位定位枚举.蚂蚁);

    protected override void Digest(模块_基本属性 victim) => 吞噬蚂蚁数量++;

    protected override void 吃饱事件()
    {
        if (吞噬蚂蚁数量 < 需求吞噬蚂蚁数量)
        {
            return;
        }

        if (!Coop.IsClient && Partners.单位库.获取单位(Sated) is { } sated)
        {
            词条函数.召唤.召唤单位_巢穴_蜕变(sated, Owner, Position, 是否全部继承: true, 是否单位放置: true, 基本属性.所属玩家);
        }

        After(1f, 延迟删除自己);
    }

    protected override void 饥饿效果实现() => HungerHere();

    private void 延迟删除自己() => Detach();
}
