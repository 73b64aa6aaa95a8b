namespace Pelomar.Engine;

/// <summary>Starts components, calls their recurring hooks, and clears away what was destroyed.</summary>
internal sealed class Lifecycle
{
    // How many slots ahead of a walk a component's object is fetched; the roster fetches the component further on.
    private const int OwnersAhead = 3;

    private readonly Queue<Component> unstarted = new();
    private readonly Queue<SceneObject> doomedObjects = new();
    private readonly Queue<Component> doomedComponents = new();
    private readonly Roster<Component> frame = new(static member => ref member.FrameSlot);
    private readonly Roster<Component> lateFrame = new(static member => ref member.LateFrameSlot);
    private readonly Roster<Component> physicsStep = new(static member => ref member.PhysicsStepSlot);

    /// <summary>Runs before each start: the last moment at which a new object's creator can be done with it.</summary>
    public Action? BeforeStart { get; set; }

    public void AwaitStart(Component component) => unstarted.Enqueue(component);

    public void Doom(SceneObject target) => doomedObjects.Enqueue(target);

    public void Doom(Component component) => doomedComponents.Enqueue(component);

    public void Enrol(Component component)
    {
        if (component.Overrides(Hooks.OnVisible | Hooks.OnInvisible))
        {
            World.Service<VisibilityWatch>().Add(component);
        }

        if (component.HooksRest)
        {
            return;
        }

        if (component.Overrides(Hooks.OnFrame))
        {
            frame.Add(component);
        }

        if (component.Overrides(Hooks.OnLateFrame))
        {
            lateFrame.Add(component);
        }

        if (component.Overrides(Hooks.OnPhysicsStep))
        {
            physicsStep.Add(component);
        }
    }

    public void Withdraw(Component component)
    {
        frame.Remove(component);
        lateFrame.Remove(component);
        physicsStep.Remove(component);
    }

    public void StartPending()
    {
        while (unstarted.TryDequeue(out var component))
        {
            BeforeStart?.Invoke();
            component.StartIfDue();
        }
    }

    public void RunFrame() => Run(frame, static component => component.OnFrame());

    public void RunLateFrame() => Run(lateFrame, static component => component.OnLateFrame());

    public void RunPhysicsStep() => Run(physicsStep, static component => component.OnPhysicsStep());

    /// <summary>Ends everything doomed, including whatever the dying hooks doom in turn.</summary>
    public void FinishDestruction()
    {
        while (doomedObjects.Count + doomedComponents.Count > 0)
        {
            if (doomedComponents.TryDequeue(out var component))
            {
                component.FinishDestruction();
                component.Owner.Forget(component);
            }
            else
            {
                doomedObjects.Dequeue().FinishDestruction();
            }
        }
    }

    private void Run(Roster<Component> roster, Action<Component> hook)
    {
        StartPending();
        roster.Compact();
        for (int i = 0, end = roster.Length; i < end; i++)
        {
            // Most hooks go on to their object, which lies elsewhere in memory.
            Prefetch.Soon(roster.Peek(i + OwnersAhead)?.Owner);
            roster[i]?.Call(hook);
        }

        StartPending();
    }
}
