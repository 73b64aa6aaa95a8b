namespace Pelomar.Gameplay;

/// <summary>
/// Arrives with an igloo penguin, and with two more when its owner's hero has at least 15 power, which it reads and
/// does not spend.
/// </summary>
public sealed class 词条_360_冰工厂() : StartSummonAffix(360, "冰工厂")
{
    private const float FullWorks = 15f;

    protected override IEnumerable<Template?> Summons => OwnerView.Of(基本属性).Power >= FullWorks
        ? [预制体.冰屋企鹅, 预制体.冰屋企鹅, 预制体.冰屋企鹅]
        : [预制体.冰屋企鹅];
}
