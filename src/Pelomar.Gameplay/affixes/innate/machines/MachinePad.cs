namespace Pelomar.Gameplay;

/// <summary>
/// The pad of a machine: a trigger on a child of the machine that hands the hero's contact to the machine's skill on
/// <see cref="MachinePad.本体"/>. A pad that acts while the hero stands on it does so on every physics step (0.02 s),
/// still or not, so what it fills or charges counts steps. Other units, and a pad whose machine is missing, do nothing.
/// </summary>
public abstract class MachinePad<TMachine>(int id, string name, bool actsOnEntry = false) : MachinePad(id, name)
    where TMachine : Component
{
    public TMachine? 本体脚本 { get; private set; }

    protected override void Apply() => 本体脚本 = 本体?.Get<TMachine>();

    /// <summary>One contact step of the hero, or the hero's entry for a pad that acts on entry.</summary>
    protected abstract void Touched(TMachine machine, 模块_基本属性 hero, Collider other);

    /// <summary>The hero has stepped off.</summary>
    protected virtual void Left()
    {
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (actsOnEntry)
        {
            Pass(other);
        }
    }

    protected override void OnTriggerStay(Collider other)
    {
        if (!actsOnEntry)
        {
            Pass(other);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (HeroOf(other) is not null)
        {
            Left();
        }
    }

    // A fallen machine lies a while before it goes, and gives the hero nothing from its body.
    private void Pass(Collider other)
    {
        if (本体脚本.IfAlive() is { } machine && machine.Get<模块_基本属性>() is not { HasFallen: true }
            && HeroOf(other) is { } hero)
        {
            Touched(machine, hero, other);
        }
    }

    private static 模块_基本属性? HeroOf(Collider other) =>
        other.Owner.Get<模块_基本属性>() is { } unit && unit.单位定位列表.Contains(单位定位枚举.玩家) ? unit : null;
}

/// <summary>What every pad has: the machine it belongs to, set on the template.</summary>
public abstract class MachinePad(int id, string name) : Affix(id, name)
{
    public SceneObject? 本体;
}
