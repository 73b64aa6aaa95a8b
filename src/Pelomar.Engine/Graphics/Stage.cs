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

        // Keys that compare themselves are sorted with direct calls, not through a delegate.
        CollectionsMarshal.AsSpan(keys).Sort();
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
    /// <remarks>
    /// The sort compares each key many times, so the six are packed into three numbers that compare as whole numbers,
    /// in the same order as the values they are made from.
    /// </remarks>
    private readonly record struct SortKey(ulong RankAndDepth, ulong FeetAndFigure, ulong OrderAndSlot) : IComparable<SortKey>
    {
        public int Slot => (int)(uint)OrderAndSlot;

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
            var feet = stands ? figure.DrawPosition.Y : 0;

            // Larger depths and higher feet are further back, so they come first.
            return new(
                (ulong)Ascending(rank) << 32 | ~Ascending(depth),
                (ulong)~Ascending(feet) << 32 | Ascending(figure.Id),
                (ulong)Ascending(renderer.Order) << 32 | (uint)slot);
        }

        public int CompareTo(SortKey other) =>
            RankAndDepth != other.RankAndDepth ? RankAndDepth.CompareTo(other.RankAndDepth)
            : FeetAndFigure != other.FeetAndFigure ? FeetAndFigure.CompareTo(other.FeetAndFigure)
            : OrderAndSlot.CompareTo(other.OrderAndSlot);

        private static uint Ascending(int value) => (uint)value ^ 0x8000_0000;

        /// <summary>Below every number for NaN, as in a comparison of floats, and the same for 0 and -0.</summary>
        private static uint Ascending(float value)
        {
            if (float.IsNaN(value))
            {
                return 0;
            }

            var bits = BitConverter.SingleToUInt32Bits(value == 0 ? 0 : value);
            return (bits & 0x8000_0000) != 0 ? ~bits : bits | 0x8000_0000;
        }
    }
}
