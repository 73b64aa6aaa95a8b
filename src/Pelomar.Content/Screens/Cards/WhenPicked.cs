namespace Pelomar.Content;

/// <summary>Does something when a cell of its list is picked, after any owner that was added before it.</summary>
public sealed class WhenPicked : Component
{
    [Authored] public Action Action = null!;

    private void 选择改变() => Action();
}
