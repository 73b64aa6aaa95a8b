namespace Pelomar.Gameplay;

/// <summary>A skill that costs the base car health. Its resistance and block apply.</summary>
public abstract class BaseCarToll(int id, string name, float damage, AffixFlags flags = AffixFlags.Default)
    : Affix(id, name, flags)
{
    protected void Levy() => Partners.基地车?.Get<模块_受伤>()?.受到伤害(damage);
}
