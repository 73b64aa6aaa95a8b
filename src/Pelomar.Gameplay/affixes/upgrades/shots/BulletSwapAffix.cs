namespace Pelomar.Gameplay;

/// <summary>
/// Gives the unit another bullet for good when it starts, together with amounts that go when the affix goes. The
/// bullet stays after removal, until something else changes it.
/// </summary>
public abstract class BulletSwapAffix(int id, string name, AffixFlags flags = AffixFlags.Visible)
    : StatAffix(id, name, flags)
{
    protected abstract Template? Bullet { get; }

    protected override void Apply()
    {
        if (攻击属性 is { } weapon && Bullet is { } bullet)
        {
            weapon.子弹 = bullet;
        }

        base.Apply();
    }
}
