namespace Pelomar.Gameplay;

/// <summary>A skill that costs the base car health. Its resistance and block apply.</summary>
public abstract class BaseCarToll(int id, string name, float damage, AffixFlags flags = AffixFlags.Default)
    : Affix(id, name, flags)
{
    protected void Levy() => Take(Partners.基地车, damage);

    /// <summary>
    /// Costs the base car health outside the damage message, and notes the loss in the run as a hit on it is noted:
    /// a base car that paid for a skill has not come through unscathed.
    /// </summary>
    public static void Take(SceneObject? baseCar, float damage)
    {
        if (baseCar.IfAlive()?.Get<模块_受伤>() is not { } intake)
        {
            return;
        }

        var health = intake.基本属性.当前生命值;
        intake.受到伤害(damage);
        if (intake.基本属性.当前生命值 < health)
        {
            词条_3_基地阶段爆炸.NoteDamage();
        }
    }
}
