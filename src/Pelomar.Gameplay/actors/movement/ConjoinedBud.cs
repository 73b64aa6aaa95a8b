namespace Pelomar.Gameplay;

/// <summary>Brings a second creature onto the field, which hangs from this one.</summary>
public sealed class ConjoinedBud : Component
{
    [Authored] public Template Bud = null!;

    protected override void OnStart()
    {
        if (!Coop.IsClient)
        {
            Coop.Share(Bud.Create(Position + new Vector2(0.4f, 0f))).Require<词条_100010_连体>().父物体 = Owner;
        }
    }
}
