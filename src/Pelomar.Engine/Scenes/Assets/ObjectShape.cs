namespace Pelomar.Engine;

/// <summary>
/// What the objects made at one place in a template's recipe have come to: the most components and children that one
/// has had, counting those added in play, and the classes of its components. The next copy's object is made with its
/// lists at that size, so that they do not grow through smaller ones that become garbage, and it shares the array of
/// classes for as long as its components follow it.
/// </summary>
internal sealed class ObjectShape
{
    public int ComponentRoom;
    public int ChildRoom;

    /// <summary>Shared by the copies that follow it, so it is never changed; a copy that differs makes its own.</summary>
    public ComponentType[] Kinds = [];
}
