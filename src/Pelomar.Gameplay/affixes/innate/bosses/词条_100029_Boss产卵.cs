namespace Pelomar.Gameplay;

/// <summary>
/// Lays a monster egg every 5 seconds that it spends at least 3 away from its top target; close by, the count waits.
/// A fallen boss lays no more, though it lies on the field for a while.
/// </summary>
public sealed class 词条_100029_Boss产卵() : SpawnAffix(100029, "Boss产卵", AffixFlags.DefaultVisible)
{
    private readonly float 生成周期 = 5f;
    private readonly float 距离 = 3f;
    private float time = 5f;

    protected override void OnFrame()
    {
        if (基本属性.HasDied || 仇恨?.运算最大仇恨目标().IfAlive() is not { } target
            || Vector2.Distance(Position, target.Position) < 距离)
        {
            return;
        }

        time -= Clock.Delta;
        if (time > 0f)
        {
            return;
        }

        生成召唤物();

        // The next five seconds run from the moment this egg was due, so that a long frame loses nothing of them.
        time += 生成周期;
    }

    private void 生成召唤物() => HostDrop(预制体.生怪卵, Position);
}
