namespace Pelomar.Engine;

/// <summary>A component that answers the pointer. Events climb the tree to the first object that hears them.</summary>
public interface IPointerListener
{
    PointerEvent Hears { get; }

    void OnPointer(PointerEvent kind, Pointer pointer);
}
