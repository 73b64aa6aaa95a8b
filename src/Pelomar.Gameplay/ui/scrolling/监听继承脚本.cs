namespace Pelomar.Gameplay;

/// <summary>Lets a drag or a turn of the wheel that starts on a cell scroll its list.</summary>
public sealed class 监听继承脚本 : Component, IPointerListener
{
    public ScrollView? Scroll;

    public PointerEvent Hears => Scroll?.Hears ?? PointerEvent.None;

    public void OnPointer(PointerEvent kind, Pointer pointer) => Scroll?.OnPointer(kind, pointer);
}
