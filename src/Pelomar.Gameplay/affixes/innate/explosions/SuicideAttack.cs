namespace Pelomar.Gameplay;

/// <summary>Its attack costs it its life; once dead it is in nobody's way.</summary>
public abstract class SuicideAttack(int id, string name, float selfDamage) : Affix(id, name, AffixFlags.Default)
{
    protected virtual void 攻击发动() => 受伤?.实现伤害(selfDamage);

    private void 死亡触发() => Get<CircleCollider>()?.Enabled = false;
}
