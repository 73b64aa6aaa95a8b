namespace Pelomar.Gameplay;

/// <summary>
/// Below half health the unit stops shooting and runs to the base car under a white flag, 5 faster; once fully
/// healed it comes back to fight. Without a base car it stands and fights on.
/// </summary>
public abstract class Flight(int id, string name) : Affix(id, name, AffixFlags.DefaultVisible)
{
    private const float Haste = 5f;

    public bool 是否逃跑;
    public SceneObject? 白旗;

    protected override void OnFrame()
    {
        if (攻击属性 is not { } weapon || 移动属性 is not { } legs)
        {
            return;
        }

        var unit = 基本属性;
        if (!是否逃跑 && unit.当前生命值 < unit.当前生命值上限 * 0.5f && Partners.基地车 is { } car)
        {
            legs.前进副目标 = car;
            weapon.是否被动攻击 = true;
            是否逃跑 = true;
            legs.移动速度 += Haste;
            legs.当前移动速度 += Haste;
            白旗?.SetActive(true);
        }
        else if (是否逃跑 && unit.当前生命值 >= unit.当前生命值上限)
        {
            legs.前进副目标 = null;
            weapon.是否被动攻击 = false;
            是否逃跑 = false;
            legs.移动速度 -= Haste;
            legs.当前移动速度 -= Haste;
            白旗?.SetActive(false);
        }
    }

    /// <summary>One plain shot; a shot that falls due after the unit has fallen is not fired from the body.</summary>
    protected void 单发()
    {
        if (!基本属性.HasDied)
        {
            攻击模块?.攻击();
        }
    }
}
