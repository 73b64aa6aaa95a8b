using System.Runtime.InteropServices;

namespace Pelomar.Engine;

/// <summary>Knows the world's cameras and renderers, and paints what the main camera sees in the right order.</summary>
internal sealed class Stage : EngineService
{
    private readonly List<SortKey> keys = [];

    public List<Camera> Cameras { get; } = [];

    public Roster<Renderer> Renderers { get; } = new(static renderer => ref renderer.StageSlot);

    public Camera? MainCamera => Cameras.FindLast(static camera => camera.IsRunning);

    public void Paint(DrawList list, Camera camera)
    {
        var (view, toScreen) = (camera.View, camera.ToScreen);
        keys.Clear();
        for (var slot = 0; slot < Renderers.Length; slot++)
        {
            if (Renderers[slot] is { IsRunning: true } renderer && renderer.IsWithin(view))
            {
                keys.Add(SortKey.Of(renderer, slot));
            }
        }

        // A comparer type of its own lets the sort call the comparison directly instead of through a delegate.
        CollectionsMarshal.AsSpan(keys).Sort(default(BackToFront));
        foreach (var key in keys)
        {
            Renderers[key.Slot]!.Paint(list, toScreen);
        }

        list.ResetState();
        camera.Effect?.Draw(list, Display.Size);
        list.ResetState();
    }

    protected internal override void Run(FrameStage stage)
    {
        if (stage == FrameStage.Presentation)
        {
            Renderers.Compact();
        }
    }

    /// <summary>Back to front: layer, order, depth, the feet's height, and then the order within a group.</summary>
    private readonly record struct SortKey(int Rank, float Depth, float Feet, int Figure, int InnerOrder, int Slot)
    {
        public static SortKey Of(Renderer renderer, int slot)
        {
            var group = renderer.FindGroupToPaint();
            var figure = group?.Owner ?? renderer.Owner;
            var depth = 0f;
            for (var level = figure; level is not null; level = level.Parent)
            {
                depth += level.Depth;
            }

            var rank = ((int)renderer.Layer << 20) + (group?.Order ?? renderer.Order);
            var stands = renderer.Layer is DrawLayer.Figures or DrawLayer.Air or DrawLayer.Overhead;
            return new(rank, depth, stands ? figure.DrawPosition.Y : 0, figure.Id, renderer.Order, slot);
        }

        public int CompareTo(SortKey other) =>
            Rank != other.Rank ? Rank.CompareTo(other.Rank)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Feet != other.Feet ? other.Feet.CompareTo(Feet)
            : Figure != other.Figure ? Figure.CompareTo(other.Figure)
            : InnerOrder != other.InnerOrder ? InnerOrder.CompareTo(other.InnerOrder)
            : Slot.CompareTo(other.Slot);
    }

    private readonly struct BackToFront : IComparer<SortKey>
    {
        public int Compare(SortKey a, SortKey b) => a.CompareTo(b);
    }
}
