namespace Pelomar.Gameplay;

/// <summary>
/// Creates objects at a moment of its unit's life. There are four ways to create, which differ in co-op and are not
/// interchangeable:
/// <list type="bullet">
/// <item><see cref="Trait.Summon"/>: credited to the unit; a unit is the host's to make, anything else is made on
/// every side.</item>
/// <item><see cref="Trait.Drop(Template?)"/>: made on this side only, credited to nobody, so on every side alike.</item>
/// <item><see cref="HostDrop"/>: made offline or by the host alone, which shows it to the client.</item>
/// <item><see cref="函数库.词条函数.召唤.召唤无母体单位"/>: a unit made as by <see cref="HostDrop"/>, with no mother, that
/// fights for the unit's player.</item>
/// </list>
/// </summary>
public abstract class SpawnAffix(int id, string name, AffixFlags flags = AffixFlags.Visible) : Affix(id, name, flags)
{
    protected static SceneObject? HostDrop(Template? template, Vector2 at) =>
        Coop.IsClient || template is null ? null : Coop.Share(template.Create(at));

    /// <summary>A point on the diagonal through the unit, up to <paramref name="reach"/> away on each axis.</summary>
    protected Vector2 OnDiagonal(float reach)
    {
        var offset = Chance.Game.Range(-reach, reach);
        return Position + new Vector2(offset, offset);
    }

    /// <summary>Shakes the camera: a strength for a number of seconds.</summary>
    protected static void Shake(float strength, float seconds) =>
        Partners.摄像机?.TrySend(消息.相机震动, new Vector2(strength, seconds));
}

/// <summary>
/// Bursts into scattered copies of one template when its unit dies, one after another or all at once. A copy that is
/// not a unit is made on every side, at a spot that both sides share.
/// </summary>
public abstract class ScatterBurst(int id, string name, float spread, int count = 1, float interval = 0f)
    : SpawnAffix(id, name)
{
    /// <summary>Half the width of the square the copies land in.</summary>
    public float 位置偏差 = spread;

    protected abstract Template? Burst { get; }

    protected virtual void 爆炸() => ScatterAlike(chance => Landed(Summon(Burst, Nearby(位置偏差, chance))));

    /// <summary>What becomes of a copy once it is made; nothing if this side makes none.</summary>
    protected virtual void Landed(SceneObject? copy)
    {
    }

    private void 死亡触发()
    {
        for (var i = 0; i < count; i++)
        {
            After(i * interval, 爆炸);
        }
    }
}

/// <summary>Leaves something behind at a steady pace while its unit lives.</summary>
public abstract class TrailSpawn(int id, string name, float seconds) : SpawnAffix(id, name)
{
    public float 计时器 = seconds;
    public float 当前计时器;

    protected override void Apply() => 当前计时器 = 计时器;

    protected abstract void 生成生成物();

    protected override void OnFrame()
    {
        当前计时器 -= Clock.Delta;
        if (当前计时器 > 0f || 基本属性.HasDied)
        {
            return;
        }

        生成生成物();

        // The next period runs from the moment this one ran out: restarted whole, a long frame gave its rest away, and
        // a slow frame rate or triple speed left fewer behind.
        当前计时器 += 计时器;
    }
}

/// <summary>
/// Lays a strip of ground every so often (2.5 seconds unless said otherwise), as large as its unit and turned like it,
/// made on every side alike.
/// Offline it lands up to 0.8 off on the diagonal through the unit; in co-op exactly on the unit.
/// </summary>
public abstract class ExhaustTrail(int id, string name, float seconds = 2.5f) : TrailSpawn(id, name, seconds)
{
    public const float Jitter = 0.8f;

    public Template? 生成物;

    protected abstract Template Strip { get; }

    protected override void Apply()
    {
        base.Apply();
        生成物 = Strip;
    }

    protected override void 生成生成物() => Lay();

    protected SceneObject? Lay()
    {
        var strip = 生成物?.Create(Coop.IsOnline ? Position : OnDiagonal(Jitter), Owner.Rotation);
        strip?.LocalScale = Owner.LocalScale;
        return strip;
    }
}
