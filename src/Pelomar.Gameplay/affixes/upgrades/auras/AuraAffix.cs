namespace Pelomar.Gameplay;

/// <summary>
/// An upgrade that acts on the friends around its unit through the unit's <see cref="模块_光环"/>; without that module
/// its passes do nothing. Each pass first takes the radius afresh, since most members follow the unit's reach.
/// </summary>
public abstract class AuraAffix(int id, string name, AffixFlags flags = AffixFlags.Visible | AffixFlags.Lasting)
    : Affix(id, name, flags)
{
    public 模块_光环? 光环;
    public float 光环范围;

    // Made once, since a pass may come with every kill or every second.
    private Action<模块_光环.距离单元>? affect;

    /// <summary>The radius of a pass: the unit's base attack range unless a member says otherwise.</summary>
    protected virtual float Radius => 攻击属性?.攻击范围 ?? 光环范围;

    protected override void Apply() => 光环 = Get<模块_光环>();

    /// <summary>What a pass does to one friend within the radius.</summary>
    protected abstract void Affect(模块_光环.距离单元 friend);

    /// <summary>
    /// Lists the friends around the unit now, so that a pass made as the unit arrives does not wait for the aura's
    /// first scan.
    /// </summary>
    protected void ScanFirst() => 光环?.检索光环内友方();

    protected void AffectFriends()
    {
        if (光环 is null)
        {
            return;
        }

        光环范围 = Radius;
        AuraEffect.Walk(光环, 光环.范围内友方, 光环范围, affect ??= Affect);
    }

    /// <summary>Does something once for each placed unit within a reach of this one, itself included.</summary>
    protected void ForEachPlacedNear(float reach, Action give)
    {
        foreach (var placed in 世界事件.获取场上单位列表().ToArray())
        {
            if (placed.获取与此单位距离(Position) <= reach)
            {
                give();
            }
        }
    }
}
