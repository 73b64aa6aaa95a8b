namespace Pelomar.Gameplay;

/// <summary>
/// 300 health and 6 attack for each point of its owner's power, and larger for each up to 20; it eats the whole
/// pool, but only its owner's.
/// </summary>
public sealed class 词条_100112_肌肉狗狗() : PowerSizedAffix(100112, "肌肉狗狗", health: 300f, attack: 6f)
{
    private const float MostPower = 20f;
    private const float AchievementPower = 19f;
    private const float SmallestSize = 0.5f;
    private const float SizePerPower = 0.063f;

    protected override void Grow(OwnerView owner, float power)
    {
        var counted = MathF.Min(power, MostPower);
        Resize(SmallestSize + (counted * SizePerPower));
        if (!owner.IsLocal)
        {
            return;
        }

        // A partner's dog eats the partner's power, on the partner's side.
        if (counted >= AchievementPower || 模块_玩家_动力.当前动力 >= AchievementPower)
        {
            SteamWorks函数.解锁成就("小心轮子狗");
        }

        模块_玩家_动力.当前动力 = 0f;
    }
}
