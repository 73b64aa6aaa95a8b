namespace Pelomar.Gameplay;

/// <summary>
/// The base of every upgrade, skill, perk and mutation factor. A member states its identity, does its set-up in
/// <see cref="Apply"/>, and answers messages with methods of their names. What it changes through the <c>Add</c>
/// methods is taken back when it is removed; a change that is to stay goes through <see cref="词条函数"/> instead.
/// Timers, and subscriptions of its own methods, end with it.
/// </summary>
public abstract class Affix(int id, string name, AffixFlags flags = AffixFlags.Visible) : Trait
{
    public readonly 词条数据包 数据 = new()
    {
        id = id,
        词条名字 = name,
        是否为默认词条 = (flags & AffixFlags.Default) != 0,
        是否显性 = (flags & AffixFlags.Visible) != 0,
    };

    private AttributeLedger? ledger;
    private Action? undo;

    public 模块_词条_词缀管理器? 管理器 => Get<模块_词条_词缀管理器>();

    private AttributeLedger Ledger => ledger ??= new AttributeLedger(Owner);

    public void 词条删除()
    {
        if ((flags & AffixFlags.Permanent) != 0 || !this.IsAlive)
        {
            return;
        }

        if ((flags & AffixFlags.Lasting) == 0)
        {
            ledger?.TakeBack();
            undo?.Invoke();
        }

        Detach();
    }

    protected sealed override void OnStart()
    {
        if ((flags & AffixFlags.Unlisted) == 0)
        {
            管理器?.收到词条(数据);
        }

        Apply();
    }

    /// <summary>The member's set-up: once, after it has registered and before its first frame.</summary>
    protected virtual void Apply()
    {
    }

    protected void Add(基本属性枚举 attribute, float amount) => Ledger.Add(attribute, amount);

    protected void Add(攻击属性枚举 attribute, float amount) => Ledger.Add(attribute, amount);

    protected void Add(攻击详细属性枚举 attribute, float amount) => Ledger.Add(attribute, amount);

    protected void Add(移动属性枚举 attribute, float amount) => Ledger.Add(attribute, amount);

    /// <summary>Raises the base walking speed, not its change, and the current speed with it.</summary>
    protected void AddBaseSpeed(float amount) => Ledger.AddBaseSpeed(amount);

    /// <summary>Adds to any other number, at set-up: <c>Add(by => aura.光环范围 += by, 2)</c>.</summary>
    protected void Add(Action<float> change, float amount)
    {
        change(amount);
        OnRemoval(() => change(-amount));
    }

    /// <summary>Registers a step that undoes something just done.</summary>
    protected void OnRemoval(Action step) => undo += step;
}
