using System.Numerics;

namespace Pelomar.Engine;

/// <summary>
/// A layer of widgets. At the root it covers the screen, and the world positions in it are screen pixels with y up.
/// Inside another canvas it only lifts its part of the tree to another sort order and out of any mask.
/// </summary>
public sealed class Canvas : Widget
{
    /// <summary>The size that screens are authored for. Other shapes add room on one axis and never take any.</summary>
    public static readonly Vector2 DesignSize = new(1920, 1080);

    /// <summary>Whether the units inside are those of <see cref="DesignSize"/>; otherwise they are pixels.</summary>
    public bool IsScaled = true;

    /// <summary>False for a pop-up that is made at the root before it is put on a screen.</summary>
    public bool CoversScreen = true;

    /// <summary>A higher one lies in front.</summary>
    public int SortOrder
    {
        get;
        set
        {
            field = value;
            if (IsRunning && Widgets.State.Remove(this))
            {
                Widgets.State.Add(this);
            }
        }
    }

    /// <summary>Pixels to one unit of a scaled canvas.</summary>
    public static float DesignScale => MathF.Min(Display.Size.X / DesignSize.X, Display.Size.Y / DesignSize.Y);

    internal void LayOut()
    {
        FitScreen();
        Box.LayOut();
    }

    internal void Draw(DrawList list)
    {
        if (IsRunning)
        {
            Draw(list, Owner, WidgetGroup.AlphaOf(Owner.Parent), Owner.Parent?.TotalDrawOffset ?? Vector2.Zero);
        }
    }

    internal SceneObject? HitTest(Vector2 point) => IsRunning ? HitTest(Owner, point) : null;

    protected internal override void OnEnabled()
    {
        LayOut();
        Widgets.State.Add(this);
    }

    protected internal override void OnDisabled() => Widgets.State.Remove(this);

    private void FitScreen()
    {
        if (Box.ParentBox is not null)
        {
            return;
        }

        var scale = IsScaled ? DesignScale : 1;
        Owner.LocalScale = new Vector2(scale);
        if (CoversScreen)
        {
            Owner.Position = Display.Size * Box.Pivot;
            Box.OwnSize = Display.Size / scale;
        }
    }

    private bool Includes(SceneObject node) => node.IsActive && (node == Owner || !node.Has<Canvas>());

    private void Draw(DrawList list, SceneObject node, float alpha, Vector2 offset)
    {
        alpha *= node.Get<WidgetGroup>()?.Alpha ?? 1;
        if (!Includes(node) || alpha <= 0)
        {
            return;
        }

        offset += node.DrawOffset;
        var transform = node.ToWorld * Matrix3x2.CreateTranslation(offset);
        Visual? overlay = null;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { IsRunning: true } visual)
            {
                (list.Transform, list.Tint) = (transform, Colour.White.WithAlpha(alpha));
                visual.Draw(list, visual.Box.LastArea);
                overlay = visual.HasOverlay ? visual : overlay;
            }
        }

        var mask = Mask.On(node);
        if (mask is not null)
        {
            list.Transform = transform;
            list.PushClip(mask.Opening);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            Draw(list, node.Children[i], alpha, offset);
        }

        if (mask is not null)
        {
            list.PopClip();
        }

        if (overlay is not null)
        {
            (list.Transform, list.Tint) = (transform, Colour.White.WithAlpha(alpha));
            overlay.DrawOverlay(list, overlay.Box.LastArea);
        }
    }

    private SceneObject? HitTest(SceneObject node, Vector2 point)
    {
        if (!Includes(node) || node.Get<WidgetGroup>() is { TakesPointer: false })
        {
            return null;
        }

        if (Mask.On(node)?.Opening.Contains(node.ToLocalPoint(point)) != false)
        {
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (HitTest(node.Children[i], point) is { } hit)
                {
                    return hit;
                }
            }
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { IsRunning: true, TakesPointer: true } visual && visual.Covers(point))
            {
                return node;
            }
        }

        return null;
    }
}
