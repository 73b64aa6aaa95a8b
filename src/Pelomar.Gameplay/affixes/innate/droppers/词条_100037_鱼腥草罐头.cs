namespace Pelomar.Gameplay;

/// <summary>Bursts when it dies: its wreck where it stood, and its stink just beside it, made on every side alike.</summary>
public sealed class 词条_100037_鱼腥草罐头() : SpawnAffix(100037, "鱼腥草罐头")
{
    public const float Scatter = 0.2f;

    public Template? 鱼腥草;
    public Template? 鱼腥草摧毁;

    private void 死亡触发()
    {
        Drop(鱼腥草摧毁);
        召唤();
    }

    private void 召唤() => ScatterAlike(chance =>
    {
        var dx = chance.Range(-Scatter, Scatter);
        var dy = chance.Range(-Scatter, Scatter);
        鱼腥草?.Create(Position + new Vector2(dx, dy));
    });
}
