namespace Pelomar.Gameplay;

/// <summary>The base car gains 5 attack for every 100 coins its owner has, counting the level's, up to 25.</summary>
public sealed class 词条_471_车内网购() : BaseCarModule(471, "车内网购")
{
    private const int CoinsPerTier = 100;
    private const int MostTiers = 5;

    public float 加成属性 = 5f;

    protected override void Improve(SceneObject car)
    {
        var tiers = Math.Min(OwnerView.Of(基本属性).Tiers(CoinsPerTier), MostTiers);
        Raise(car, 攻击属性枚举.攻击力, 加成属性 * tiers);
    }
}
