namespace Pelomar.Gameplay;

/// <summary>
/// Every 0.1 s, sends the unit 5 units straight away from its target once the target is within
/// <paramref name="closest"/> in the plane. A unit without a movement module, or without a target, keeps its place.
/// </summary>
public abstract class DistanceKeeper(int id, string name, float closest, AffixFlags flags = AffixFlags.Visible)
    : Affix(id, name, flags)
{
    private const float Period = 0.1f;
    private const float StepBack = 5f;
    private const float Together = 0.00001f;

    protected override void Apply() => Every(Period, Period, 保持攻击距离);

    private void 保持攻击距离()
    {
        if (移动.IfAlive() is not { } legs || 攻击属性?.攻击目标.IfAlive() is not { } target)
        {
            return;
        }

        var away = Position - target.Position;
        var direction = away.Length() <= Together ? Vector2.Zero : Vector2.Normalize(away);
        if (基本属性.获取与此单位距离(target.Position) <= closest)
        {
            legs.移动目标赋值(Position + (direction * StepBack));
        }
    }
}
