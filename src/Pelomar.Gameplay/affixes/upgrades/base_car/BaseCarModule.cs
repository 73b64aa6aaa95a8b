namespace Pelomar.Gameplay;

/// <summary>
/// A base-car module (貘块): improves the base car once, when its unit arrives, and the car keeps it for the level.
/// Without a base car on the field it gives nothing and does not cry out.
/// </summary>
public abstract class BaseCarModule(int id, string name, AffixFlags flags = AffixFlags.DefaultVisible) : Affix(id, name, flags)
{
    public SceneObject? 基地车;

    protected override void Apply() => 生成效果();

    protected void 生成效果()
    {
        基地车 = Partners.基地车;
        if (基地车 is not null)
        {
            Improve(基地车);
        }
    }

    /// <summary>What the module does to the base car.</summary>
    protected abstract void Improve(SceneObject car);

    protected static void Raise(SceneObject car, 基本属性枚举 kind, float amount) => 增加基本属性(car, kind, amount);

    protected static void Raise(SceneObject car, 攻击属性枚举 kind, float amount) => 增加攻击属性(car, kind, amount);

    protected static void Raise(SceneObject car, 攻击详细属性枚举 kind, float amount) => 增加攻击详细属性(car, kind, amount);

    /// <summary>A battle cry at the base car; none once the car has gone.</summary>
    public void 战吼()
    {
        if (基地车.IfAlive() is { } car)
        {
            粒子对象池.Play(特效.战吼特效, car.Position);
        }
    }

    protected void CarCry() => After(Chance.Cosmetic.Range(0.01f, 0.5f), 战吼);
}
