namespace Pelomar.Gameplay;

/// <summary>Trails a particle effect behind its object. The trail is an object of its own and outlives the carrier.</summary>
public sealed class 词条_200012_子弹拖尾跟随() : Affix(200012, "子弹拖尾跟随", AffixFlags.Visible | AffixFlags.Unlisted)
{
    public Template? 粒子效果;
    public SceneObject? 自身;
    public SceneObject? 粒子实例;

    private bool started;
    private int trailWaking;

    protected override void Apply()
    {
        自身 = Owner;
        started = true;
        Follow();
    }

    // A shot back from its pool flies again with a trail of its own: the last one may since have gone back to a pool
    // of its own and be playing somewhere else.
    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (started)
        {
            Follow();
        }
    }

    protected override void OnDisabled()
    {
        粒子实例 = null;
        base.OnDisabled();
    }

    // Shots fly by the hundred: a trail comes from its effect's pool where it has one, like every other effect.
    private void Follow()
    {
        粒子实例 = 粒子对象池.Play(粒子效果, Position);
        trailWaking = WakingsOf(粒子实例);
    }

    // A trail that has played out goes back to its effect's pool, which may soon play it somewhere else.
    protected override void OnFrame()
    {
        if (粒子实例.IfAlive() is { IsPooled: false } trail && WakingsOf(trail) == trailWaking)
        {
            trail.Position = Position;
        }
    }

    private static int WakingsOf(SceneObject? trail) => trail?.Get<粒子对象池>()?.Wakings ?? 0;
}
