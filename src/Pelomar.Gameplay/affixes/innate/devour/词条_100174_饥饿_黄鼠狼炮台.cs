namespace Pelomar.Gameplay;

/// <summary>
/// Every 20 seconds eats the nearest chicken within 4.5 and takes half its health as health cap and half its attack as
/// attack; with nothing to eat it takes 10 damage and goes hungry.
/// </summary>
public sealed class 词条_100174_饥饿_黄鼠狼炮台 : HungerAffix
{
    private const float Share = 0.5f;

    private readonly int 吞噬数量 = 1;

    /// <summary>Set by an upgrade: each full meal also drops a coin.</summary>
    public bool 是否拜年;

    public 词条_100174_饥饿_黄鼠狼炮台() : base(100174, "饥饿_黄鼠狼炮台") => (吞噬周期, 吞噬范围) = (20f, 4.5f);

    protected override int MealSize => 吞噬数量;

    protected override float HungerCost => HungerDamage;

    protected override void Apply() => StartMeals();

    protected override bool IsFood(模块_基本属性 unit) => unit.HasRole(单位定位枚举.鸡);

    protected override void Digest(模块_基本属性 victim)
    {
        吃生命值事件(victim.当前生命值);
        if (victim.Owner.Get<模块_攻击属性>() is { } attack)
        {
            吃攻击力事件(attack.当前攻击力);
        }
    }

    protected override void 吃饱事件()
    {
        // Both sides feed the weasel the same chicken, but the achievement is the owner's.
        if (OnOwnersSide)
        {
            SteamWorks函数.解锁成就("黄鼠狼拜年");
        }

        if (是否拜年)
        {
            预制体.掉落_货币小?.Create(Position, Owner.Rotation);
        }
    }

    public void 吃生命值事件(float 生命值) =>
        词条函数.属性.增加基本属性(Owner, 词条函数.属性.基本属性枚举.生命值上限, Share * 生命值);

    public void 吃攻击力事件(float 攻击力) =>
        词条函数.属性.增加攻击属性(Owner, 词条函数.属性.攻击属性枚举.攻击力, Share * 攻击力);
}
