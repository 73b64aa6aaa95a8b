namespace Pelomar.Gameplay;

/// <summary>Guards reflect the full damage of each hit, and as much again for each of their upgrades.</summary>
public sealed class 词条_100125_刺猬科技() : Perk(100125, "刺猬科技")
{
    protected override void Apply()
    {
        if (基本属性 is not { 单位分类: 单位分类枚举.守卫, 当前阵营: 阵营.友方 })
        {
            return;
        }

        // The owner's backpack: in co-op the host runs the partner's guards too.
        var upgrades = OwnerView.Of(基本属性).EntryOf(基本属性)?.强化词条.Count ?? 0;
        Add(基本属性枚举.反伤, 1f + upgrades);
    }
}
