namespace Pelomar.Gameplay;

/// <summary>Dies in six 100-damage blasts, one every 0.02 seconds, scattered within 4 of the wreck.</summary>
public sealed class 词条_208_碎片手雷() : ScatterBurst(208, "碎片手雷", spread: 4f, count: 6, interval: 0.02f)
{
    protected override Template? Burst => 预制体.爆炸_固定伤害100;
}
