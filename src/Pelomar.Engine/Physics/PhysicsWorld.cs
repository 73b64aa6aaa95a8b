namespace Pelomar.Engine;

/// <summary>
/// Steps the world's bodies and colliders, always in the order in which they were switched on. It reads their fields
/// and places afresh in each step, so nothing has to tell it of a change.
/// </summary>
internal sealed class PhysicsWorld : EngineService
{
    private const Hooks TriggerHooks = Hooks.OnTriggerEnter | Hooks.OnTriggerStay | Hooks.OnTriggerExit;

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
                foreach (var body in Bodies)
                {
                    body.BeginStep();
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

    private void Withdraw(Collider collider)
    {
        collider.HasStepped = false;
        collider.Touching.Clear();
        solver.Forget(collider);
    }

    private void MoveBodies()
    {
        foreach (var collider in colliders)
        {
            if (collider.TakesPart)
            {
                solver.Mirror(collider, Matrix);
            }
            else
            {
                Withdraw(collider);
            }
        }

        foreach (var body in Bodies)
        {
            body.Launch();
        }

        solver.Step(Clock.PhysicsStep);
        foreach (var body in Bodies)
        {
            body.EndStep();
        }
    }

    private void SurveyColliders()
    {
        Grid.Clear();
        listeners.Clear();
        foreach (var collider in colliders)
        {
            if (!collider.TakesPart)
            {
                continue;
            }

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
        foreach (var (listener, cameFrom) in listeners)
        {
            triggers.Examine(listener, cameFrom, Matrix.SensedBy(listener.Owner.Layer));
        }

        foreach (var collider in colliders)
        {
            collider.HasStepped = collider.TakesPart;
        }

        triggers.Deliver();
    }
}
