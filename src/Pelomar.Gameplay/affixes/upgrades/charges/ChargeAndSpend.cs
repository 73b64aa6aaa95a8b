namespace Pelomar.Gameplay;

/// <summary>
/// Charges a bonus one layer a second, from a second after it starts and up to a cap, and spends the whole charge at
/// once when its trigger comes. Charging goes on through fights and between waves. Removal takes nothing back: the
/// layers held stay with the unit.
/// </summary>
public abstract class ChargeAndSpend(int id, string name, int layers) : Affix(id, name)
{
    public int 累积加成层数;

    /// <summary>The sum of the layers held, added up as they came so that the spend takes back exactly that.</summary>
    private float charged;

    /// <summary>What the layers held add up to.</summary>
    public float Held => charged;

    /// <summary>The most layers it holds.</summary>
    protected int Cap => layers;

    /// <summary>What one layer adds.</summary>
    protected abstract float PerLayer { get; }

    /// <summary>Changes the charged value by this much, and has the unit recompute it at once.</summary>
    protected abstract void Change(float amount);

    /// <summary>The member's own repeating timer, which calls <see cref="Charge"/>.</summary>
    protected abstract Action Timer { get; }

    protected override void Apply() => Every(1f, 1f, Timer);

    protected void Charge()
    {
        if (累积加成层数 >= Cap)
        {
            return;
        }

        Change(PerLayer);
        charged += PerLayer;
        累积加成层数++;
    }

    /// <summary>Takes back every layer held; with none, changes nothing.</summary>
    protected void Spend()
    {
        Change(-charged);
        (charged, 累积加成层数) = (0f, 0);
    }
}
