namespace Pelomar.Gameplay;

/// <summary>Trails a particle effect behind its object. The trail is an object of its own and outlives the carrier.</summary>
public sealed class 词条_200012_子弹拖尾跟随() : Affix(200012, "子弹拖尾跟随", AffixFlags.Visible | AffixFlags.Unlisted)
{
    public Template? 粒子效果;
    public SceneObject? 自身;
    public SceneObject? 粒子实例;

    protected override void Apply()
    {
        自身 = Owner;
        粒子实例 = 粒子效果?.Create(Position);
    }

    protected override void OnFrame()
    {
        if (粒子实例.IfAlive() is { } trail)
        {
            trail.Position = Position;
        }
    }
}
