namespace Pelomar.Gameplay;

/// <summary>Its healing aura heals 2 more, but it leaks a strip of poison gas close by every 3 seconds.</summary>
/// <remarks>
/// In co-op the host draws where each strip falls and tells the client's copy, which lays its strip there and draws
/// none of its own, so that both players see the same poison.
/// </remarks>
public sealed class 词条_206_特殊物质 : StatAffix
{
    private const float Scatter = 3f;

    // An offset travels as two whole numbers of thousandths, from 0 for −3 up, in the low and the high half.
    private const float Steps = 1000f;
    private const int Half = 16;
    private const int HalfMask = (1 << Half) - 1;

    public float 掉落时间 = 3f;
    public float 当前掉落时间;

    public 词条_206_特殊物质() : base(206, "特殊物质") => 范围治疗加成 = 2f;

    protected override bool KeepsHealing => true;

    protected override void Apply()
    {
        base.Apply();
        当前掉落时间 = 掉落时间;
        if (Coop.IsClient)
        {
            AwaitStrip();
        }
    }

    protected override void OnFrame()
    {
        // A fallen carrier lies a while before it goes, and leaks nothing more in that time.
        if (!Coop.IsClient && !基本属性.HasDied)
        {
            按时掉落();
        }
    }

    private void 按时掉落()
    {
        当前掉落时间 -= Clock.Delta;
        if (当前掉落时间 > 0f)
        {
            return;
        }

        var at = Nearby(Scatter);
        if (Coop.IsHost)
        {
            var roll = Encode(at - Position);
            at = Position + Decode(roll);
            UnitRolls.Tell(常数类.联机广播Key_特殊物质毒气, this, roll);
        }

        Lay(at);

        // From the moment the last one was due, as a timed drop counts, so that slow frames leak no less.
        当前掉落时间 += 掉落时间;
    }

    // A strip that is a unit is the host's to make, and reaches the client through the network; any other is made
    // on every side, like the enemies' own.
    private void Lay(Vector2 at) => Summon(预制体.毒气带, at);

    private void AwaitStrip() => UnitRolls.Await(常数类.联机广播Key_特殊物质毒气, this, roll =>
    {
        Lay(Position + Decode(roll));
        AwaitStrip();
    });

    private static int Encode(Vector2 offset) => Step(offset.X) | (Step(offset.Y) << Half);

    private static int Step(float along) => (int)MathF.Round((Math.Clamp(along, -Scatter, Scatter) + Scatter) * Steps);

    private static Vector2 Decode(int roll) => new(Along(roll & HalfMask), Along((roll >> Half) & HalfMask));

    private static float Along(int steps) => Math.Clamp((steps / Steps) - Scatter, -Scatter, Scatter);
}
