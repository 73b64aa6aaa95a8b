namespace Pelomar.Gameplay;

/// <summary>Gets one small shove as it appears.</summary>
public sealed class 词条_100146_推力() : Affix(100047, "跟随玩家", AffixFlags.Default | AffixFlags.Unlisted)
{
    protected override void Apply() => Get<Body>()?.AddForce(new Vector2(20f, 10f));
}
