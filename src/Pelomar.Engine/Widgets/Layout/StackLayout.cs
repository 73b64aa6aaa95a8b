/*
 * Measures and places members along the main axis or across it, one axis per call. Along it,
 * ShareOut settles the lengths before PlaceAlong positions anything, because alignment needs their
 * total. Across it, each member gets its breadth and alignment independently of the others, and
 * the widest wish is the stack's own.
 */
namespace Pelomar.Engine;

/// <summary>
/// Members one after another. Those that grow share what the others leave; when room is short, those without a size
/// of their own give way.
/// </summary>
public abstract class StackLayout(int mainAxis) : Layout
{
    public float Spacing { get; set => Relayout(ref field, value); }

    /// <summary>Whether members without a size of their own fill the stack from side to side.</summary>
    public bool Stretches { get; set => Relayout(ref field, value); }

    private float Gaps => Spacing * Math.Max(Members.Count - 1, 0);

    private protected override float MeasureMembers(int axis)
    {
        var (sum, largest) = (Gaps, 0f);
        foreach (var member in Members)
        {
            var wanted = member.Wanted(axis);
            (sum, largest) = (sum + wanted, MathF.Max(largest, wanted));
        }

        return axis == mainAxis ? sum : largest;
    }

    private protected override void PlaceMembers(Rect room, int axis)
    {
        if (axis == mainAxis)
        {
            PlaceAlong(room, axis);
            return;
        }

        foreach (var member in Members)
        {
            var length = Breadth(member, axis, room.Size[axis]);
            member.Place(axis, Aligned(room, axis, length), length);
        }
    }

    /// <summary>
    /// A size of its own wins, even when larger than the room. Otherwise a stretched member, or one
    /// whose content wants nothing, takes its MaxSize cut to the room, which by default means the
    /// whole room.
    /// </summary>
    private float Breadth(WidgetRect member, int axis, float room)
    {
        if (member.OwnSize[axis] != 0)
        {
            return member.OwnSize[axis];
        }

        var wanted = Stretches ? 0 : member.Wanted(axis);
        return MathF.Min(wanted > 0 ? wanted : member.MaxSize[axis], room);
    }

    private void PlaceAlong(Rect room, int axis)
    {
        Span<float> lengths = Members.Count <= 64 ? stackalloc float[Members.Count] : new float[Members.Count];
        var total = ShareOut(room.Size[axis], axis, lengths);

        // Rows run to the right and columns downwards.
        var next = Aligned(room, axis, total) + (axis == 0 ? 0 : total);
        for (var i = 0; i < lengths.Length; i++)
        {
            // In a column, next is the member's upper edge while Place takes the lower one, so the
            // length comes off first.
            Members[i].Place(axis, axis == 0 ? next : next - lengths[i], lengths[i]);
            next += (lengths[i] + Spacing) * (axis == 0 ? 1 : -1);
        }
    }

    private float ShareOut(float room, int axis, Span<float> lengths)
    {
        var (taken, growth, slack) = (Gaps, 0f, 0f);
        for (var i = 0; i < lengths.Length; i++)
        {
            var member = Members[i];
            // A growing member starts from 0 whatever it wants, and stays there if nothing is
            // spare.
            lengths[i] = member.Grow > 0 ? 0 : member.Wanted(axis);
            (taken, growth, slack) = (taken + lengths[i], growth + member.Grow, slack + Slack(member, lengths[i]));
        }

        var (spare, total) = (room - taken, Gaps);
        for (var i = 0; i < lengths.Length; i++)
        {
            if (spare > 0 && growth > 0)
            {
                // With 100 to spare, members with Grow 1 and 3 gain 25 and 75.
                lengths[i] += spare * Members[i].Grow / growth;
            }
            else if (spare < 0 && slack > 0)
            {
                // When 30 is lacking, slacks of 40 and 20 give up 20 and 10. The cap at 1 stops
                // the shrinking at MinSize, so the total can still exceed the room.
                lengths[i] -= Slack(Members[i], lengths[i]) * MathF.Min(-spare / slack, 1);
            }

            total += lengths[i];
        }

        return total;

        float Slack(WidgetRect member, float length) =>
            member.OwnSize[axis] == 0 ? MathF.Max(length - member.MinSize[axis], 0) : 0;
    }
}
