namespace Pelomar.Gameplay;

/// <summary>
/// Hits poison more the more health the unit has: a point of poison for every 250 health it holds 0.6 s after it
/// arrives. A warrior also gains 2 poison for 10 s longer on its hits.
/// </summary>
public sealed class 词条_100217_绝命兔师() : Perk(100217, "绝命兔师")
{
    public const float HealthPerPoint = 250f;
    public const float Delay = 0.6f;

    public 状态枚举 中毒状态 = 状态枚举.中毒;

    private static readonly Vector4 WarriorPoison = new(2f, 0f, 0f, 0f);
    private const float WarriorSeconds = 10f;

    protected override void Apply()
    {
        if (基本属性.单位分类 == 单位分类枚举.战士)
        {
            词条函数.状态.单位攻击造成状态(Owner, 状态枚举.中毒, WarriorPoison, WarriorSeconds);
        }

        After(Delay, 数值改变_全体);
    }

    private void 数值改变_全体()
    {
        if (基本属性.是否无敌)
        {
            return;
        }

        // Reaches the poison at the module's next recompute.
        if (攻击详细属性 is { } profile)
        {
            profile[中毒状态].变化属性效果.X += MathF.Floor(基本属性.当前生命值 / HealthPerPoint);
        }

        BattleCry();
    }
}
