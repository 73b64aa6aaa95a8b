namespace Pelomar.Gameplay;

/// <summary>
/// Apu's gorilla eats the nearest friendly unit within 4.5 every 10 seconds and grows by a quarter of its health, 40%
/// of its attack and half its speed; an invincible meal gives no health. An empty meal leaves it hungry, and costs
/// nothing.
/// </summary>
public sealed class 词条_100223_猩猩军队 : HungerAffix
{
    public const int Gorilla = 996;
    public const float HealthShare = 0.25f;
    public const float AttackShare = 0.4f;
    public const float SpeedShare = 0.5f;

    public int 吞噬数量 = 1;

    public 词条_100223_猩猩军队() : base(100223, "猩猩军队") => (吞噬周期, 吞噬范围) = (10f, 4.5f);

    protected override int MealSize => 吞噬数量;

    protected override void Apply()
    {
        if (基本属性.ID == Gorilla)
        {
            StartMeals();
        }
    }

    protected override bool IsFood(模块_基本属性 unit) => true;

    protected override void Digest(模块_基本属性 victim)
    {
        Log.Info("猩猩1");
        if (!victim.是否无敌)
        {
            Log.Info("猩猩2");
            词条函数.属性.增加基本属性(Owner, 基本属性枚举.生命值上限, HealthShare * victim.当前生命值);
        }

        if (victim.Get<模块_攻击属性>() is { } attack)
        {
            词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.攻击力, AttackShare * attack.当前攻击力);
        }

        if (victim.Get<模块_移动属性>() is { } moves)
        {
            词条函数.属性.增加移动属性(Owner, 移动属性枚举.移动速度, SpeedShare * moves.当前移动速度);
        }
    }

    protected override void 吃饱事件()
    {
    }

    public override void 饥饿事件()
    {
    }
}
