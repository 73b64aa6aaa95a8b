namespace Pelomar.Gameplay;

/// <summary>A place to drop a drag in order to call it off; the drop taps its control.</summary>
public abstract class CancelZone : OnScreenControl
{
    private bool holdsFlag;

    public override PointerEvent Hears => PointerEvent.Enter | PointerEvent.Exit | PointerEvent.Drop;

    public override void OnPointer(PointerEvent kind, Pointer pointer)
    {
        // The zone shows where build mode hides the aim stick: a thumb still held there carries nothing to call off.
        if (pointer.Pressed is { IsActive: false } pressed && pressed.Get<OnScreenControl>() is not null)
        {
            return;
        }

        if (kind == PointerEvent.Drop)
        {
            取消触控操作();
            Log.Info("取消触控放下");
            return;
        }

        SetFlag(kind == PointerEvent.Enter);
        Log.Info(holdsFlag ? "取消触控" : "取消触控2");
    }

    public void 取消触控操作() => Run(协程_取消触控操作());

    // The flag outlives the scene, and left set it would block all placing.
    protected override void OnDisabled()
    {
        base.OnDisabled();
        if (holdsFlag)
        {
            SetFlag(false);
        }
    }

    private IEnumerator<Wait> 协程_取消触控操作()
    {
        SetFlag(true);
        Write(1f);
        yield return Wait.NextFrame;
        SetFlag(false);
        Write(0f);
    }

    private void SetFlag(bool value) => 触控管理器.是否取消触控 = holdsFlag = value;
}

/// <summary>The cancel zone of a dragged unit.</summary>
public sealed class 触控_摇杆技能取消 : CancelZone;

/// <summary>The cancel zone of a held skill.</summary>
public sealed class 触控_摇杆技能开关 : CancelZone;
