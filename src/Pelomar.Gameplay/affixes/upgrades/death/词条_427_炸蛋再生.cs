namespace Pelomar.Gameplay;

/// <summary>
/// When its owner has a scarecrow, a cat or an ostrich, it comes back as a straw chicken when it dies. The backpack is
/// read once, when the unit joins the battle.
/// </summary>
public sealed class 词条_427_炸蛋再生() : DeathSummonAffix(427, "炸蛋再生")
{
    private static readonly int[] Mates = [2, 36, 40];

    public bool 是否触发;

    protected override IEnumerable<Template?> Summons => [预制体.稻草鸡];

    protected override bool IsArmed => 是否触发;

    protected override void Apply() => 是否触发 |= OwnerView.Of(基本属性).CountOwned(Mates) > 0;
}
