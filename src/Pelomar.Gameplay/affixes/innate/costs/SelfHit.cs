namespace Pelomar.Gameplay;

/// <summary>Each shot is a hit on the unit itself, which its resistance and block soften as any other.</summary>
public abstract class SelfHit(int id, string name, float price, AffixFlags flags) : Affix(id, name, flags)
{
    protected void Pay() => 受伤?.受到伤害(price);

    private void 攻击发动() => Pay();
}
