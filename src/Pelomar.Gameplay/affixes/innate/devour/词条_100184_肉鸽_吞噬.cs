namespace Pelomar.Gameplay;

/// <summary>
/// Eats the nearest unit within 3.5 that is no guard and costs something when placed: it gains 650 health cap for
/// each power the meal cost, and the meal's cost falls around it as power.
/// </summary>
public sealed class 词条_100184_肉鸽_吞噬() : HeroFeast(100184, "肉鸽_吞噬")
{
    public const float HealthPerCost = 650f;
    public const float Scatter = 1f;

    protected override bool IsPrey(模块_基本属性 unit) => unit.单位分类 != 单位分类枚举.守卫 && unit.花费 >= 1;

    protected override void 吞噬成功效果(模块_基本属性 victim)
    {
        词条函数.属性.增加基本属性(Owner, 词条函数.属性.基本属性枚举.生命值上限, HealthPerCost * victim.花费);
        var (at, cost) = (victim.Position, victim.花费);
        ScatterAlike(chance =>
        {
            for (var i = 0; i < cost; i++)
            {
                预制体.动力?.Create(at + new Vector2(chance.Range(-Scatter, Scatter), chance.Range(-Scatter, Scatter)));
            }
        });

        CallHero();
    }
}
