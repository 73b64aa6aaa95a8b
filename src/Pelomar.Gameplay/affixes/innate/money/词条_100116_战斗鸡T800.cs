namespace Pelomar.Gameplay;

/// <summary>One more projectile in each volley for every 250 coins its owner has as it arrives, at most 23.</summary>
/// <remarks>It is never listed among the unit's affixes.</remarks>
public sealed class 词条_100116_战斗鸡T800() : Affix(100116, "战斗鸡T800", AffixFlags.DefaultVisible | AffixFlags.Unlisted)
{
    private const int MostShots = 23;

    // Upgrades that start with it have their say first.
    private const float Delay = 0.1f;

    public int 每档金币数 = 250;
    public int 加成档位;

    protected override void Apply() => After(Delay, 增加属性);

    private void 增加属性()
    {
        加成档位 = Math.Min(OwnerView.Of(基本属性).Tiers(每档金币数), MostShots);
        Add(攻击属性枚举.额外弹丸数量, 加成档位);
    }
}
