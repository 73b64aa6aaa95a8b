/*
 * Collects finger events in one list and shows readers another, which changes only in BeginFrame,
 * so a whole frame sees the same touches. Press and Release edit the entry of a finger that is
 * still down, and BeginFrame publishes the entries and then readies them for the next frame.
 */
namespace Pelomar.Engine;

/// <summary>The touch screen: the fingers on it this frame, oldest first.</summary>
public sealed class TouchDevice
{
    private readonly List<Touch> filled = [];
    private readonly List<Touch> current = [];

    public int Count => current.Count;

    public Touch this[int index] => current[index];

    public List<Touch>.Enumerator GetEnumerator() => current.GetEnumerator();

    public Touch? Find(int fingerId)
    {
        foreach (var touch in current)
        {
            if (touch.FingerId == fingerId)
            {
                return touch;
            }
        }

        return null;
    }

    /// <summary>Puts a finger down, or moves one that is down already.</summary>
    public void Press(int fingerId, Vector2 position)
    {
        var index = IndexOfHeld(fingerId);
        if (index < 0)
        {
            // A finger that was lifted and lands again before the next frame gets a second entry,
            // because IndexOfHeld skips ended ones; the lift is not overwritten.
            filled.Add(new Touch(fingerId, position, Began: true, Ended: false));
        }
        else
        {
            filled[index] = filled[index] with { Position = position };
        }
    }

    public void Release(int fingerId)
    {
        var index = IndexOfHeld(fingerId);
        if (index >= 0)
        {
            filled[index] = filled[index] with { Ended = true };
        }
    }

    public void ReleaseAll()
    {
        for (var i = 0; i < filled.Count; i++)
        {
            filled[i] = filled[i] with { Ended = true };
        }
    }

    internal void BeginFrame()
    {
        current.Clear();
        current.AddRange(filled);
        // Runs after the copy, so a lifted finger is still seen for one frame.
        filled.RemoveAll(static touch => touch.Ended);
        for (var i = 0; i < filled.Count; i++)
        {
            filled[i] = filled[i] with { Began = false };
        }
    }

    private int IndexOfHeld(int fingerId)
    {
        for (var i = 0; i < filled.Count; i++)
        {
            if (filled[i].FingerId == fingerId && !filled[i].Ended)
            {
                return i;
            }
        }

        return -1;
    }
}
