namespace Pelomar.Engine;

/// <summary>
/// Lets physics move an object; it never turns it. Moving the object inside a physics step walks it there, against
/// whatever blocks it and drawn smoothly; moving it at any other time puts it there at once.
/// </summary>
public sealed class Body : Component
{
    // A longer move inside a step is a jump, not a walk.
    private const float LongestStride = 1;

    public Mobility Mobility;

    public float Mass = 1;

    /// <summary>How quickly <see cref="Velocity"/> dies away, per second.</summary>
    public float Drag = 3;

    /// <summary>When false the body rests, and its colliders block, report and answer nothing.</summary>
    public bool IsSimulated = true;

    /// <summary>The motion that forces have given it. An agent's walking comes on top.</summary>
    public Vector2 Velocity;

    internal int Slot = -1;

    private Vector2 force;
    private Vector2 stepEnd;
    private Vector2 lastMotion;
    private bool wasPlaced;

    /// <summary>The agent that walks this body, if any.</summary>
    internal PathAgent? Agent { get; set; }

    internal Vector2 StepStart { get; private set; }

    /// <summary>The whole velocity with which the body enters the step.</summary>
    internal Vector2 StepVelocity { get; private set; }

    internal SolidSolver.Carrier? Carrier { get; set; }

    /// <summary>Pushes during the next step only: the velocity changes by force × step time ÷ mass.</summary>
    public void AddForce(Vector2 amount) => force += amount;

    protected internal override void OnEnabled()
    {
        StepStart = stepEnd = Position;
        lastMotion = Vector2.Zero;
        PhysicsWorld.Current.Bodies.Add(this);
        FindBodyAgain(Owner);
    }

    protected internal override void OnDisabled()
    {
        PhysicsWorld.Current.Bodies.Remove(this);
        Owner.DrawOffset = Vector2.Zero;
    }

    internal void BeginStep()
    {
        StepStart = Position;
        wasPlaced = StepStart != stepEnd;
    }

    internal void Launch()
    {
        bool moves = IsSimulated && Mobility != Mobility.Static;
        var stride = Position - StepStart;
        if (!moves || stride.LengthSquared() > LongestStride * LongestStride)
        {
            (StepStart, stride) = (Position, Vector2.Zero);
        }

        if (Mobility == Mobility.Dynamic)
        {
            Velocity = (Velocity + force * (Clock.PhysicsStep / Mass)) / (1 + Drag * Clock.PhysicsStep);
        }

        if (!moves || !(Velocity.LengthSquared() > 1e-6f))
        {
            Velocity = Vector2.Zero;
        }

        force = Vector2.Zero;
        var walking = Agent?.Velocity ?? Vector2.Zero;
        StepVelocity = moves ? Velocity + walking + stride / Clock.PhysicsStep : Vector2.Zero;
        Carrier?.Launch(this);
    }

    internal void EndStep()
    {
        var reached = Carrier?.Position ?? StepStart + StepVelocity * Clock.PhysicsStep;

        // Whoever places the object frame by frame makes it move smoothly without our help.
        lastMotion = wasPlaced ? Vector2.Zero : reached - StepStart;
        if (reached != StepStart || StepVelocity != Vector2.Zero)
        {
            Position = reached;
        }

        stepEnd = Position;
    }

    internal void Smooth(float blend) => Owner.DrawOffset = lastMotion * (blend - 1);

    private static void FindBodyAgain(SceneObject carried)
    {
        for (int i = 0; i < carried.Components.Count; i++)
        {
            (carried.Components[i] as Collider)?.FindBody();
        }

        for (int i = 0; i < carried.Children.Count; i++)
        {
            FindBodyAgain(carried.Children[i]);
        }
    }
}
