namespace Pelomar.Gameplay;

/// <summary>Dies in a flash that blinds the plants around it.</summary>
public sealed class 词条_210_闪光弹() : ScatterBurst(210, "闪光弹", spread: 0.1f)
{
    protected override Template? Burst => 预制体.爆炸_闪光爆炸;
}
