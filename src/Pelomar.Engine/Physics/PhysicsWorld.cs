namespace Pelomar.Engine;

/// <summary>
/// Steps the world's bodies and colliders, always in the order in which they were switched on. It reads their fields
/// and places afresh in each step, so nothing has to tell it of a change.
/// </summary>
internal sealed class PhysicsWorld : EngineService
{
    private const Hooks TriggerHooks = Hooks.OnTriggerEnter | Hooks.OnTriggerStay | Hooks.OnTriggerExit;

    // How many slots ahead of a walk the parts of a collider are fetched; the roster fetches the collider further on.
    private const int PartsAhead = 3;

    private readonly Roster<Collider> colliders = new(static member => ref member.Slot);
    private readonly List<(Collider Collider, Vector2 CameFrom)> listeners = [];
    private readonly SolidSolver solver = new();
    private readonly TriggerReporter triggers;

    public PhysicsWorld() => triggers = new TriggerReporter(Grid);

    public static PhysicsWorld Current => World.Service<PhysicsWorld>();

    public Roster<Body> Bodies { get; } = new(static member => ref member.Slot);

    public LayerMatrix Matrix { get; set; } = new();

    public ColliderGrid Grid { get; } = new();

    public void Add(Collider collider) => colliders.Add(collider);

    public void Remove(Collider collider)
    {
        colliders.Remove(collider);
        Withdraw(collider);
    }

    protected internal override void Run(FrameStage stage)
    {
        switch (stage)
        {
            case FrameStage.BeforePhysics:
                for (var i = 0; i < Bodies.Length; i++)
                {
                    FetchSoon(Bodies.Peek(i + PartsAhead));
                    Bodies[i]?.BeginStep();
                }

                break;
            case FrameStage.Physics:
                MoveBodies();
                SurveyColliders();
                ReportTriggers();
                break;
            case FrameStage.Smoothing:
                Bodies.Compact();
                colliders.Compact();
                var blend = Clock.PhysicsBlend;
                foreach (var body in Bodies)
                {
                    body.Smooth(blend);
                }

                break;
        }
    }

    /// <summary>
    /// Names the parts of a collider that a walk reaches soon, which lie elsewhere in memory: its object, its body
    /// and the solver's copy. The roster has fetched the collider itself by then.
    /// </summary>
    private static void FetchSoon(Collider? collider)
    {
        if (collider is not null)
        {
            Prefetch.Soon(collider.Owner);
            Prefetch.Soon(collider.Body);
            Prefetch.Soon(collider.Solid);
        }
    }

    /// <summary>Names a body's object and the solver's copy of it, for a walk that reaches the body soon.</summary>
    private static void FetchSoon(Body? body)
    {
        if (body is not null)
        {
            Prefetch.Soon(body.Owner);
            Prefetch.Soon(body.Carrier?.Twin);
        }
    }

    private void Withdraw(Collider collider)
    {
        collider.HasStepped = false;
        collider.Touching.Clear();
        solver.Forget(collider);
    }

    private void MoveBodies()
    {
        for (var i = 0; i < colliders.Length; i++)
        {
            if (colliders[i] is not { } collider)
            {
                continue;
            }

            FetchSoon(colliders.Peek(i + PartsAhead));
            if (collider.TakesPart)
            {
                solver.Mirror(collider, Matrix);
            }
            else
            {
                Withdraw(collider);
            }
        }

        for (var i = 0; i < Bodies.Length; i++)
        {
            FetchSoon(Bodies.Peek(i + PartsAhead));
            Bodies[i]?.Launch();
        }

        solver.Step(Clock.PhysicsStep);
        for (var i = 0; i < Bodies.Length; i++)
        {
            FetchSoon(Bodies.Peek(i + PartsAhead));
            Bodies[i]?.EndStep();
        }
    }

    private void SurveyColliders()
    {
        Grid.Clear();
        listeners.Clear();
        for (var i = 0; i < colliders.Length; i++)
        {
            if (colliders[i] is not { TakesPart: true } collider)
            {
                continue;
            }

            FetchSoon(colliders.Peek(i + PartsAhead));

            var shape = collider.Shape;
            if ((collider.OwnerHooks & TriggerHooks) != 0)
            {
                listeners.Add((collider, collider.HasStepped ? collider.StepShape.Centre : shape.Centre));
            }

            collider.StepShape = shape;
            Grid.Add(collider);
        }

        Grid.Sort();
    }

    private void ReportTriggers()
    {
        for (var i = 0; i < listeners.Count; i++)
        {
            // The list holds the listeners themselves, so they are fetched further ahead than their parts.
            if (i + (2 * PartsAhead) < listeners.Count)
            {
                Prefetch.Soon(listeners[i + (2 * PartsAhead)].Collider);
            }

            if (i + PartsAhead < listeners.Count)
            {
                var ahead = listeners[i + PartsAhead].Collider;
                Prefetch.Soon(ahead.Owner);
                Prefetch.Soon(ahead.Touching);
            }

            var (listener, cameFrom) = listeners[i];
            triggers.Examine(listener, cameFrom, Matrix.SensedBy(listener.Owner.Layer));
        }

        // Those that take no part in this step were withdrawn, and so marked, before it.
        foreach (var collider in Grid.All)
        {
            collider.HasStepped = true;
        }

        triggers.Deliver();
    }
}
