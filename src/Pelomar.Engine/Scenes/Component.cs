using System.Diagnostics.CodeAnalysis;

namespace Pelomar.Engine;

/// <summary>One behaviour of a <see cref="SceneObject"/>. Override the hooks you need; the others cost nothing.</summary>
public abstract partial class Component
{
    internal int FrameSlot = -1;
    internal int LateFrameSlot = -1;
    internal int PhysicsStepSlot = -1;

    /// <summary>Its frame, late-frame and step hooks are left uncalled for now.</summary>
    internal bool HooksRest;

    private bool enabled = true;
    private bool isCreated;
    private bool isRunning;

    protected Component() => Kind = ComponentType.Of(GetType());

    /// <summary>The object this is attached to.</summary>
    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component gets no start, frame or step hooks; messages and timers still reach it.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an active object, and not destroyed.</summary>
    public bool IsRunning => isRunning && !IsDestroyed;

    public bool HasStarted { get; private set; }

    /// <summary>The owner's place in the world.</summary>
    public Vector2 Position
    {
        get => Owner.Position;
        set => Owner.Position = value;
    }

    internal ComponentType Kind { get; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>Destroyed by itself, not along with its object.</summary>
    internal bool IsDetached { get; private set; }

    /// <inheritdoc cref="SceneObject.Get{T}"/>
    public T? Get<T>() where T : class => Owner.Get<T>();

    /// <inheritdoc cref="SceneObject.Require{T}"/>
    public T Require<T>() where T : class => Owner.Require<T>();

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => Owner.TryGet(out component);

    /// <inheritdoc cref="SceneObject.Send(Message)"/>
    public void Send(Message message) => Owner.Send(message);

    /// <inheritdoc cref="SceneObject.Send(Message)"/>
    public void Send<T>(Message message, T argument) => Owner.Send(message, argument);

    /// <inheritdoc cref="SceneObject.TrySend(Message)"/>
    public bool TrySend(Message message) => Owner.TrySend(message);

    /// <inheritdoc cref="SceneObject.TrySend(Message)"/>
    public bool TrySend<T>(Message message, T argument) => Owner.TrySend(message, argument);

    /// <summary>Destroys this component alone; <c>Owner.Destroy()</c> takes the whole object.</summary>
    public void Detach()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDetached = true;
        if (Owner.IsInWorld)
        {
            BeginDestruction();
            World.Current.Lifecycle.Doom(this);
        }
        else
        {
            IsDestroyed = true;
            Owner.Forget(this);
        }
    }

    public override string ToString() => $"{GetType().Name} on {Owner}";

    /// <summary>Inside the call that creates or attaches it; on an inactive object, when that is first activated.</summary>
    protected internal virtual void OnCreated()
    {
    }

    protected internal virtual void OnEnabled()
    {
    }

    /// <summary>Once, before its first frame, so that its creator can fill fields in between.</summary>
    protected internal virtual void OnStart()
    {
    }

    protected internal virtual void OnFrame()
    {
    }

    /// <summary>After every frame hook, timer and animation of the frame.</summary>
    protected internal virtual void OnLateFrame()
    {
    }

    /// <summary>Before each physics step of <see cref="Clock.PhysicsStep"/> game seconds.</summary>
    protected internal virtual void OnPhysicsStep()
    {
    }

    /// <summary>Also on destruction and when its scene is unloaded.</summary>
    protected internal virtual void OnDisabled()
    {
    }

    /// <summary>At the end of the frame in which it was destroyed, if it was ever created.</summary>
    protected internal virtual void OnDestroyed()
    {
    }

    internal bool Overrides(Hooks hooks) => (Kind.Hooks & hooks) != 0;

    /// <summary>Runs a hook, so that a fault in it stops nothing else.</summary>
    internal void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception fault)
        {
            Log.Fault(fault, this);
        }
    }

    /// <summary>Brings the hooks called so far into line with the component's and its object's switches.</summary>
    internal void Refresh()
    {
        if (Owner is null || IsDestroyed)
        {
            return;
        }

        if (!isCreated && Owner.IsActive)
        {
            isCreated = true;
            Call(static component => component.OnCreated());
        }

        if (!IsDestroyed)
        {
            SetRunning(enabled && Owner.IsActive);
        }
    }

    /// <summary>
    /// Leaves the frame, late-frame and step hooks uncalled until <see cref="WakeHooks"/>, for a component that has
    /// nothing to do for a while: a crowd of idle ones then costs nothing a frame. Once woken, its hooks come after
    /// those of the components that never rested.
    /// </summary>
    protected void RestHooks()
    {
        if (!HooksRest)
        {
            HooksRest = true;
            World.Current.Lifecycle.Withdraw(this);
        }
    }

    /// <summary>Calls the hooks again from their next turn; what rests comes to no harm from being woken twice.</summary>
    protected void WakeHooks()
    {
        if (!HooksRest)
        {
            return;
        }

        HooksRest = false;
        if (HasStarted && IsRunning)
        {
            World.Current.Lifecycle.Enrol(this);
        }
    }

    internal void StartIfDue()
    {
        if (HasStarted || !IsRunning)
        {
            return;
        }

        HasStarted = true;
        World.Current.Lifecycle.Enrol(this);
        Call(static component => component.OnStart());
    }

    internal void BeginDestruction()
    {
        IsDestroyed = true;
        World.Current.Lifecycle.Withdraw(this);
        EndJobs<Job>();
    }

    internal void FinishDestruction()
    {
        SetRunning(false);
        if (isCreated)
        {
            isCreated = false;
            Call(static component => component.OnDestroyed());
        }
    }

    private void SetRunning(bool running)
    {
        if (isRunning == running)
        {
            return;
        }

        isRunning = running;
        var lifecycle = World.Current.Lifecycle;
        if (!running)
        {
            lifecycle.Withdraw(this);
            Call(static component => component.OnDisabled());
            return;
        }

        if (HasStarted)
        {
            lifecycle.Enrol(this);
        }
        else
        {
            lifecycle.AwaitStart(this);
        }

        Call(static component => component.OnEnabled());
    }
}
