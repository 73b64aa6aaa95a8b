namespace Pelomar.Gameplay;

/// <summary>Keeps its unit at a hero's side, speeding it up for as long as it lags behind.</summary>
public abstract class HeroFollower(int id, string name, AffixFlags flags) : Affix(id, name, flags)
{
    public bool 跟随补偿 = true;

    /// <summary>The hero that is followed.</summary>
    public SceneObject? 父物体;

    private float catchUp;

    protected override void Apply() => Every(0f, 0.1f, 移动速度补偿);

    private void 移动速度补偿()
    {
        if (!跟随补偿 || !父物体.IsAlive || 移动属性?.前进副目标.IfAlive() is not { } goal)
        {
            return;
        }

        // Only its own bonus is dropped on arrival: slows and upgrades share the attribute.
        var change = Vector2.Distance(goal.Position, Position) >= 1f ? 0.1f : -catchUp;
        catchUp += change;
        Add(移动属性枚举.百分比移动速度, change);
    }
}
