namespace Pelomar.Engine;

/// <summary>One world's canvases and controls: feeds them input and keeps them laid out.</summary>
internal sealed class WidgetService : EngineService
{
    private readonly List<Canvas> canvases = [];

    public WidgetService()
    {
        Pointers = new PointerRouter(this);
        Focus = new FocusNavigator(Pointers.Mouse);

        // Components that start with a scene may then read and set screen positions.
        Scenes.Loaded.Add(_ => LayOut());
    }

    public PointerRouter Pointers { get; }

    public FocusNavigator Focus { get; }

    /// <summary>Keeps the canvases in painting order; of two equal ones, the later lies in front.</summary>
    public void Add(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    public bool Remove(Canvas canvas) => canvases.Remove(canvas);

    public SceneObject? HitTest(Vector2 point)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i].HitTest(point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    public void Draw(DrawList list)
    {
        LayOut();
        foreach (var canvas in canvases)
        {
            canvas.Draw(list);
        }

        list.ResetState();
    }

    protected internal override void Run(FrameStage stage)
    {
        if (stage == FrameStage.Pointer)
        {
            LayOut();
            Pointers.Update();
            Focus.Update();
        }
        else if (stage == FrameStage.Layout)
        {
            LayOut();
        }
    }

    private void LayOut()
    {
        for (var i = 0; i < canvases.Count; i++)
        {
            canvases[i].LayOut();
        }
    }
}
