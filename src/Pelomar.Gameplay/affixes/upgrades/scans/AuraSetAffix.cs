namespace Pelomar.Gameplay;

/// <summary>
/// Adds bonuses to the first set that the unit's attribute aura hands its friends each second, from the next
/// hand-out on; a unit without that aura, or whose aura hands out no set, gets nothing.
/// </summary>
public abstract class AuraSetAffix(int id, string name) : Affix(id, name, AffixFlags.DefaultVisible | AffixFlags.Lasting)
{
    public 模块_光环_属性加成? 加成光环;

    protected abstract (模块_加成管理器.加成属性枚举 Kind, float Amount)[] Bonuses { get; }

    protected override void Apply()
    {
        加成光环 = Get<模块_光环_属性加成>();
        if (加成光环?.状态加成列表.Find(set => set.加成名称.Length > 0) is not { } set)
        {
            return;
        }

        foreach (var (kind, amount) in Bonuses)
        {
            加成光环.追加加成(set, this, new() { 加成属性 = kind, 加成值 = amount });
        }

        Extend();
    }

    /// <summary>What else it does once it has extended the set.</summary>
    protected virtual void Extend()
    {
    }
}
