namespace Pelomar.Gameplay;

/// <summary>
/// A moment after it arrives, adds up one figure of every friend its aura sees, itself included, and takes a tenth of
/// the sum as attack for good. Its own kind, the hero and the base car are left out; the sum is never taken again.
/// Without an aura the sum is 0.
/// </summary>
public abstract class AuraSumAffix(int id, string name, int ownKind)
    : Affix(id, name, AffixFlags.Visible | AffixFlags.Lasting)
{
    private const float Delay = 0.2f;
    private const float Share = 0.1f;

    protected override void Apply() => After(Delay, Gather);

    /// <summary>What it counts of one friend; nothing if the friend lacks it.</summary>
    protected abstract float? FigureOf(模块_光环.距离单元 friend);

    /// <summary>Set-up before the count.</summary>
    protected virtual void Gathering()
    {
    }

    /// <summary>What it does with the sum once it has its attack.</summary>
    protected virtual void Gathered(float sum)
    {
    }

    private void Gather()
    {
        Gathering();
        var sum = 0f;
        if (Get<模块_光环>() is { } aura)
        {
            aura.检索光环内友方();
            foreach (var friend in aura.范围内友方)
            {
                if (friend.基本属性.ID != ownKind && !friend.基本属性.HasFallen && !friend.基本属性.HasRole(单位定位枚举.玩家)
                    && !friend.基本属性.HasRole(单位定位枚举.基地))
                {
                    sum += FigureOf(friend) ?? 0f;
                }
            }
        }

        增加攻击属性(Owner, 攻击属性枚举.攻击力, sum * Share);
        Gathered(sum);
    }
}
