namespace Pelomar.Gameplay;

/// <summary>Waits on the run; when the goose's big shout triggers it, a mech gorilla joins the backpack, once.</summary>
public sealed class 词条_100250_并肩作战_总结() : Perk(100250, "并肩作战_总结", AffixFlags.Default)
{
    private const int MechGorilla = 18;

    public void 触发效果()
    {
        if (!this.IsAlive)
        {
            return;
        }

        总结.获得炮台(MechGorilla);
        Spend();
    }
}
