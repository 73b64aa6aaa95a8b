namespace Pelomar.Engine;

/// <summary>Fades, locks or lets the pointer through a whole tree of widgets.</summary>
public sealed class WidgetGroup : Widget
{
    public float Alpha = 1;
    public bool Interactable = true;
    public bool TakesPointer = true;

    internal static float AlphaOf(SceneObject? node) =>
        node is null ? 1 : (node.Get<WidgetGroup>()?.Alpha ?? 1) * AlphaOf(node.Parent);

    internal static bool Allows(SceneObject? node) =>
        node is null || (node.Get<WidgetGroup>() is not { Interactable: false } && Allows(node.Parent));
}
