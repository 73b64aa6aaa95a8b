namespace Pelomar.Gameplay;

/// <summary>Brings a second creature onto the field, which hangs from this one.</summary>
public sealed class ConjoinedBud : Component
{
    [Authored] public Template Bud = null!;

    /// <summary>How many cling to it, on either side in turn.</summary>
    public int Count = 1;

    protected override void OnStart()
    {
        if (Coop.IsClient)
        {
            return;
        }

        var children = Get<词条_100035_连体菇死亡检测>()?.子物体;
        for (var i = 0; i < Count; i++)
        {
            var bud = Coop.Share(Bud.Create(Position + new Vector2(i % 2 == 0 ? 0.4f : -0.4f, 0f)));
            bud.Require<词条_100010_连体>().父物体 = Owner;
            children?.Add(bud);
        }
    }
}
