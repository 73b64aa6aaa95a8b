namespace Pelomar.Gameplay;

/// <summary>Turns a figure towards its target and points its drawn weapon the way that its barrel is aimed.</summary>
public sealed class WeaponPose : UnitComponent
{
    private const float DegreesPerSecond = 900f;

    [Authored] public SpriteRenderer Body = null!;

    /// <summary>Carries the drawn weapon, which is mirrored along with the body.</summary>
    [Authored] public SceneObject Mount = null!;

    /// <summary>The unseen pivot that the attack module turns and shots leave from.</summary>
    [Authored] public SceneObject Barrel = null!;

    protected override void OnLateFrame()
    {
        var elevation = 0f;
        if (攻击属性?.攻击目标.IfAlive() is { } target)
        {
            var way = target.Position - Position;
            Body.FlipX = way.X < 0f;
            elevation = (way with { X = MathF.Abs(way.X) }).Angle;
        }

        Mount.LocalRotation = Maths.MoveTowards(Mount.LocalRotation, elevation, DegreesPerSecond * Clock.Delta);
        Barrel.LocalPosition = Barrel.LocalPosition with { X = Mount.LocalPosition.X * (Body.FlipX ? -1f : 1f) };
    }
}
