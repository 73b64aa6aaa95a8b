namespace Pelomar.Gameplay;

/// <summary>
/// A trait that rolls once as its carrier starts. Offline it rolls for itself; in co-op the host rolls and tells the
/// client's copy of this very carrier, which waits for that roll and makes none of its own.
/// </summary>
public abstract class HostRolledTrait(string key, int sides) : Trait
{
    protected override void OnStart()
    {
        if (Coop.IsClient)
        {
            UnitRolls.Await(key, this, 接受广播);
        }
        else
        {
            随机数生成();
        }
    }

    private void 随机数生成()
    {
        var roll = Chance.Game.Range(0, sides);
        Rolled(roll);
        UnitRolls.Tell(key, this, roll);
    }

    /// <summary>What the roll does; the same on both sides.</summary>
    protected abstract void Rolled(int roll);

    private void 接受广播(int 值) => Rolled(值);
}
