namespace Pelomar.Gameplay;

/// <summary>
/// The unit fires raccoon coins, and its owner's wealth when it starts buys more: from 200 one more pierce, from 500
/// a second shot after each one, from 1,000 a guided missile of 20 damage after every 15th shot, and from 1,500 one
/// more projectile with 10% critical rate and 10% more for every further 200. The coin pusher takes one more
/// projectile whatever the wealth.
/// </summary>
public sealed class 词条_100232_幸运改造() : Perk(100232, "幸运改造", AffixFlags.Default)
{
    public bool 是否连射;
    public bool 是否弗朗鸡;
    public int 触发次数 = 15;
    public int 当前触发次数;

    private const int CoinPusher = 174;
    private const float Delay = 0.1f;
    private const float MissileDamage = 20f;
    private const int PierceWealth = 200;
    private const int DoubleShotWealth = 500;
    private const int MissileWealth = 1000;
    private const int CritWealth = 1500;
    private const int CritStep = 200;
    private const float CritPerStep = 0.1f;

    protected override void Apply()
    {
        管理器?.收到词条(数据);
        更新属性();
        if (基本属性.ID == CoinPusher)
        {
            增加攻击属性(Owner, 攻击属性枚举.额外弹丸数量, 1f);
        }
    }

    /// <summary>Wealth is read once, as the unit starts; an absent partner's unit keeps the coin bullet only.</summary>
    private void 更新属性()
    {
        if (攻击属性 is { } weapon)
        {
            (weapon.是否爆炸, weapon.子弹) = (false, 预制体.子弹_浣熊金币);
        }

        var owner = OwnerView.Of(基本属性);
        if (!owner.Exists)
        {
            return;
        }

        var wealth = owner.Wealth;
        if (wealth >= PierceWealth)
        {
            增加攻击属性(Owner, 攻击属性枚举.穿透, 1f);
        }

        是否连射 = wealth >= DoubleShotWealth;
        是否弗朗鸡 = wealth >= MissileWealth;
        if (wealth >= CritWealth)
        {
            增加攻击属性(Owner, 攻击属性枚举.额外弹丸数量, 1f);
            增加攻击详细属性(Owner, 攻击详细属性枚举.暴击率, CritPerStep * (((wealth - CritWealth) / CritStep) + 1));
        }
    }

    private void 攻击发动()
    {
        if (是否连射)
        {
            After(Delay, static (词条_100232_幸运改造 refit) => refit.单发());
        }

        if (是否弗朗鸡 && ++当前触发次数 >= 触发次数)
        {
            After(Delay, static (词条_100232_幸运改造 refit) => refit.单发_弗朗鸡技术());
            当前触发次数 = 0;
        }
    }

    // Both follow a moment after the shot, by which time the unit may have fallen: a body fires nothing. Neither
    // sends "攻击发动", so neither chains.
    private void 单发()
    {
        if (!基本属性.HasDied)
        {
            攻击模块?.攻击();
        }
    }

    private void 单发_弗朗鸡技术()
    {
        if (基本属性.HasDied || 攻击模块 is not { } gun)
        {
            return;
        }

        gun.替换的子弹 = 预制体.子弹_导弹;
        gun.攻击();
        if (gun.LastShot is { } missile)
        {
            missile.伤害数据.攻击伤害 = MissileDamage;
            missile.伤害数据.是否制导 = true;
        }
    }
}
