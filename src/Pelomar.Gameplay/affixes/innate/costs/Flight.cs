namespace Pelomar.Gameplay;

/// <summary>
/// Below half health the unit stops shooting and runs to the base car under a white flag, 5 faster; once fully
/// healed it comes back to fight. Without a base car it stands and fights on. Removed while it flees, it comes back
/// at once, so that the unit does not run for the car, unarmed and hastened, for the rest of its life. A unit whose
/// death reactions went off while it lived on holds its fire for good, and coming back does not arm it again.
/// </summary>
public abstract class Flight(int id, string name) : Affix(id, name, AffixFlags.DefaultVisible)
{
    private const float Haste = 5f;

    public bool 是否逃跑;
    public SceneObject? 白旗;

    private bool disarmed;

    protected override void Apply() => OnRemoval(() => Flee(false));

    protected override void OnFrame()
    {
        // A blow that kills it outright leaves no time to run: it falls where it stands, with no flag.
        var unit = 基本属性;
        if (!是否逃跑 && !unit.HasFallen && unit.当前生命值 < unit.当前生命值上限 * 0.5f && Partners.基地车 is { } car)
        {
            Flee(true, car);
        }
        else if (是否逃跑 && unit.当前生命值 >= unit.当前生命值上限)
        {
            Flee(false);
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

    private void 死亡触发() => disarmed = true;

    /// <summary>Starts or ends the run to the car; nothing if it already does so, or lacks a gun or legs.</summary>
    private void Flee(bool flees, SceneObject? car = null)
    {
        if (是否逃跑 == flees || 攻击属性 is not { } weapon || 移动属性 is not { } legs)
        {
            return;
        }

        var haste = flees ? Haste : -Haste;
        legs.前进副目标 = car;
        weapon.是否被动攻击 = flees || disarmed;
        是否逃跑 = flees;
        legs.移动速度 += haste;
        legs.当前移动速度 += haste;
        白旗?.SetActive(flees);
    }
}
