namespace Pelomar.Gameplay;

/// <summary>
/// Arrives with an igloo penguin, and with two more when the hero has at least 15 power, which it reads and does not
/// spend.
/// </summary>
public sealed class 词条_360_冰工厂() : StartSummonAffix(360, "冰工厂")
{
    private const float FullWorks = 15f;

    protected override IEnumerable<Template?> Summons => 模块_玩家_动力.当前动力 >= FullWorks
        ? [预制体.冰屋企鹅, 预制体.冰屋企鹅, 预制体.冰屋企鹅]
        : [预制体.冰屋企鹅];
}
