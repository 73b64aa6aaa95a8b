namespace Pelomar.Gameplay;

/// <summary>
/// Near the base car, within a reach drawn between 2.5 and 4.5 when it starts, it changes at once into whatever it
/// is growing into. It looks every 0.2 seconds.
/// </summary>
public sealed class 词条_100135_钢铁蜗牛随时变形状 : Trait
{
    public const float Hurry = 99999f;

    private float 距离;

    protected override void OnStart()
    {
        距离 = Chance.Game.Range(2.5f, 4.5f);
        Every(0.2f, 0.2f, 随时变形状);
    }

    private void 随时变形状()
    {
        if (Partners.基地车 is { } car && Vector2.Distance(car.Position, Position) <= 距离)
        {
            Send(消息.进程加快, Hurry);
        }
    }
}
