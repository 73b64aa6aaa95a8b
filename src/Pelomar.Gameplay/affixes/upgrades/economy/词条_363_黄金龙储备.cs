namespace Pelomar.Gameplay;

/// <summary>
/// A golden dragon statue, and one more for each special unit in its owner's backpack; beyond six, 3 coins each. The
/// host raises the statues of both players' units, so it counts the owner's backpack, not its own.
/// </summary>
public sealed class 词条_363_黄金龙储备() : GoldenDragonAffix(363, "黄金龙储备", mostStatues: 6)
{
    protected override void Apply() => 背包内机械加成();

    private void 背包内机械加成()
    {
        Statue();
        var library = Partners.单位库;
        foreach (var entry in OwnerView.Of(基本属性).Backpack)
        {
            if (library.获取单位(entry.炮台id)?.Get<模块_基本属性>() is { 单位分类: 单位分类枚举.特殊 })
            {
                Match();
            }
        }
    }
}
