/*
 * Stores the id of the finger that begins a drag and swallows drag events from other fingers until
 * that drag ends. Events outside the Dragging group reach the base trigger from any finger.
 */
namespace Pelomar.Gameplay;

/// <summary>A pointer trigger that follows only the first finger to start a drag.</summary>
public sealed class 移动端Drag拖拽功能 : PointerTrigger
{
    private int? draggingFingerId;

    public bool isDragging => draggingFingerId is not null;

    public override PointerEvent Hears => base.Hears | PointerEvent.Dragging;

    public override void OnPointer(PointerEvent kind, Pointer pointer)
    {
        if (kind == PointerEvent.BeginDrag)
        {
            draggingFingerId ??= pointer.Id;
        }

        if ((kind & PointerEvent.Dragging) != 0 && pointer.Id != draggingFingerId)
        {
            return;
        }

        if (kind == PointerEvent.EndDrag)
        {
            // Cleared before the base call, so handlers of the drag's end already see isDragging
            // as false.
            draggingFingerId = null;
        }

        base.OnPointer(kind, pointer);
    }
}
