namespace Pelomar.Gameplay;

/// <summary>A perk that makes its carrier's shots inflict a status.</summary>
public abstract class AmmunitionPerk(int id, string name) : Perk(id, name)
{
    /// <summary>Puts the status in one slot of the carrier's list, in place of whatever that slot held.</summary>
    protected void Load(int slot, 状态枚举 status, Vector4 effect, float seconds)
    {
        if (攻击属性?.当前造成状态 is { } statuses)
        {
            while (statuses.Count <= slot)
            {
                statuses.Add(状态枚举.无状态);
            }

            statuses[slot] = status;
        }

        攻击详细属性?[status].RaiseBase(effect, seconds);
    }
}
