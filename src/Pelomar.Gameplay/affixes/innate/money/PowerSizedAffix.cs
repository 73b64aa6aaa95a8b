namespace Pelomar.Gameplay;

/// <summary>
/// A unit built from its owner's power as it is placed: a moment later it gains health and attack for every point
/// of power the owner holds, and takes a size that follows that power.
/// </summary>
public abstract class PowerSizedAffix(int id, string name, float health, float attack)
    : Affix(id, name, AffixFlags.DefaultVisible | AffixFlags.Lasting)
{
    // The power just paid for the unit has left the pool by then.
    private const float Delay = 0.1f;

    /// <summary>Health for each point of power.</summary>
    public float 生命值加成 = health;

    /// <summary>Attack for each point of power.</summary>
    public float 攻击力加成 = attack;

    protected override void Apply() => After(Delay, 增加生命值);

    /// <summary>Sizes the unit for the power it was built with, and does what else the skill does with it.</summary>
    protected abstract void Grow(OwnerView owner, float power);

    protected void Resize(float size) => Owner.LocalScale = new Vector2(size);

    private void 增加生命值()
    {
        // A price paid with the unit may leave the pool below nothing, which builds nothing and takes nothing away.
        var owner = OwnerView.Of(基本属性);
        var power = Math.Max(0f, owner.Power);
        词条函数.属性.增加基本属性(Owner, 基本属性枚举.生命值上限, power * 生命值加成);
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.攻击力, power * 攻击力加成);
        Grow(owner, power);
    }
}
