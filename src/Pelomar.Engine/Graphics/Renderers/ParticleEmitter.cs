using System.Numerics;

namespace Pelomar.Engine;

/// <summary>Throws out short-lived sprites or dots, in a burst or a stream, on game time.</summary>
/// <remarks>
/// A particle's state follows from its age alone, so it costs nothing until it is drawn, and an emitter that has
/// stopped emitting has no turn each frame while its last particles play out.
/// </remarks>
public sealed class ParticleEmitter() : Renderer(DrawLayer.Effects)
{
    /// <summary>A plain dot unless set.</summary>
    public Sprite? Sprite;

    public bool PlaysWhenEnabled = true;
    public bool Loops;

    /// <summary>Seconds of emission in one play or loop.</summary>
    public float Duration = 1;

    /// <summary>Particles at the start of each play or loop.</summary>
    public int Burst;

    /// <summary>Particles a second.</summary>
    public float Rate;

    public int MaxParticles = 200;
    public Spread Lifetime = 0.5f;
    public Spread Speed = 2;

    /// <summary>Degrees from the object's x axis.</summary>
    public Spread Direction = (0, 360);

    /// <summary>The radii of the ellipse in which particles are born.</summary>
    public Vector2 Area;

    /// <summary>The width of a particle in world units.</summary>
    public Spread Size = 0.2f;

    /// <summary>What the size is multiplied by at the end of a life.</summary>
    public float EndScale = 1;

    public Spread Angle;

    /// <summary>Degrees a second.</summary>
    public Spread Spin;

    /// <summary>Whether a particle points the way it was thrown, like a spark.</summary>
    public bool PointsAhead;

    public Colour Colour = Colour.White;
    public Colour? EndColour;

    /// <summary>The last share of a life, over which the particle fades away.</summary>
    public float FadeOut = 0.4f;

    public Vector2 Gravity;

    /// <summary>How quickly particles lose the speed that they were thrown with.</summary>
    public float Drag;

    /// <summary>Whether particles move along with the object after their birth.</summary>
    public bool IsLocal;

    private readonly List<Particle> particles = [];
    private float nextDeath = float.PositiveInfinity;
    private float played;
    private float owed;
    private bool burstIsDue;

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or waiting for its last particles to end.</summary>
    public bool IsPlaying => IsEmitting || Count > 0;

    public int Count
    {
        get
        {
            EndSpent();
            return particles.Count;
        }
    }

    protected override Matrix3x2 Placement =>
        IsLocal ? Matrix3x2.CreateTranslation(Owner.DrawPosition) : Matrix3x2.Identity;

    /// <summary>Starts afresh. The burst waits for the late frame, so the object can still be placed.</summary>
    public void Play()
    {
        (IsEmitting, burstIsDue, played, owed) = (true, true, 0, 0);
        WakeHooks();
    }

    /// <summary>Ends emission and lets the living particles play out.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear()
    {
        particles.Clear();
        nextDeath = float.PositiveInfinity;
    }

    /// <summary>Throws out particles now, whether or not the emitter is playing.</summary>
    public void Emit(int count)
    {
        var (scale, now) = (MathF.Abs(Owner.Scale.Y), Clock.Time);
        for (var i = 0; i < count && Count < MaxParticles; i++)
        {
            var life = Lifetime.Pick();
            nextDeath = MathF.Min(nextDeath, now + life);
            var offset = Vector2.TransformNormal(Chance.Cosmetic.InsideCircle() * Area, Owner.ToWorld);
            var heading = Vector2.TransformNormal(Maths.Direction(Direction.Pick()), Owner.ToWorld);
            particles.Add(new(
                now, life, IsLocal ? offset : Owner.DrawPosition + offset, heading * Speed.Pick(),
                Size.Pick() * scale, Angle.Pick() + (PointsAhead ? heading.Angle : 0), Spin.Pick()));
        }
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        if (PlaysWhenEnabled)
        {
            Play();
        }
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        Stop();
        Clear();
    }

    protected internal override void OnLateFrame()
    {
        if (IsEmitting)
        {
            Advance(Clock.Delta);
        }
        else
        {
            // What it threw out ages by the clock alone, so until the next play it needs no turn.
            RestHooks();
        }
    }

    protected override void Draw(DrawList list)
    {
        EndSpent();
        var (placement, now) = (list.Transform, Clock.Time);
        foreach (var particle in particles)
        {
            var age = now - particle.Birth;
            var share = age / particle.Life;
            var coasted = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
            var position = particle.Origin + particle.Velocity * coasted + Gravity * (age * age / 2);
            var size = particle.Size * Maths.Lerp(1, EndScale, share);
            var colour = Colour.Lerp(Colour, EndColour ?? Colour, share).Faded(Maths.Clamp01((1 - share) / FadeOut));

            var turn = Matrix3x2.CreateRotation((particle.Angle + particle.Spin * age) * Maths.ToRadians);
            list.Transform = (turn with { Translation = position }) * placement;
            if (Sprite is null)
            {
                list.Disc(Vector2.Zero, size / 2, colour);
            }
            else
            {
                list.Sprite(Sprite, Rect.Around(Vector2.Zero, Sprite.Size * (size / Sprite.Size.X)), colour);
            }
        }
    }

    /// <summary>Drops the particles whose lives have run out, once the first of them has.</summary>
    private void EndSpent()
    {
        var now = Clock.Time;
        if (now < nextDeath)
        {
            return;
        }

        // In one pass, since a burst ends all at once and removing them one by one would shift the rest each time.
        var (kept, next) = (0, float.PositiveInfinity);
        for (var i = 0; i < particles.Count; i++)
        {
            var particle = particles[i];
            if (!(now - particle.Birth >= particle.Life))
            {
                particles[kept++] = particle;
                next = MathF.Min(next, particle.Birth + particle.Life);
            }
        }

        particles.RemoveRange(kept, particles.Count - kept);
        nextDeath = next;
    }

    private void Advance(float seconds)
    {
        owed += Rate * (Loops ? seconds : MathF.Min(seconds, Duration - played)) + (burstIsDue ? Burst : 0);
        Emit((int)owed);
        owed %= 1;
        burstIsDue = false;

        played += seconds;
        if (played >= Duration)
        {
            (IsEmitting, burstIsDue, played) = (Loops, true, 0);
        }
    }

    private readonly record struct Particle(
        float Birth, float Life, Vector2 Origin, Vector2 Velocity, float Size, float Angle, float Spin);
}
