namespace Pelomar.Gameplay;

/// <summary>
/// Each projectile adds 2 attack while the unit's attack is below 60; every second the attack drains by 1 while it is
/// at least 1, the unit's whole attack and not only what was added. Removal gives back the net change it made.
/// </summary>
public sealed class 词条_350_光子架构() : Affix(350, "光子架构")
{
    private const float Ceiling = 60f;
    private const float Gain = 2f;
    private const float Drain = 1f;

    /// <summary>The flat attack this member has added so far, less what it has drained.</summary>
    public float 累计攻击力加成;

    protected override void Apply()
    {
        Every(0f, 1f, 减少攻击力);
        OnRemoval(() => 词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.攻击力, -累计攻击力加成));
    }

    private void 减少攻击力()
    {
        if (攻击属性 is { 当前攻击力: >= 1f })
        {
            Change(-Drain);
        }
    }

    private void 攻击发动()
    {
        if (攻击属性 is { 当前攻击力: < Ceiling })
        {
            Change(Gain);
        }
    }

    private void Change(float amount)
    {
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.攻击力, amount);
        累计攻击力加成 += amount;
    }
}
