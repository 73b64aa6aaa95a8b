namespace Pelomar.Gameplay;

/// <summary>
/// A unit that takes on a real shape when its egg hatches: any one unit that the run could offer, of its own kind
/// unless it may take any, but never another that draws its shape, so that the shape it takes is for good.
/// </summary>
public sealed class DrawnShape : UnitComponent
{
    /// <summary>Whether the shape may be of any kind, as the mimic's; a phantom keeps to its own.</summary>
    public bool 任意分类;

    protected override void OnStart()
    {
        if (Get<词条_9_蜕变类召唤>() is not { } egg)
        {
            return;
        }

        var kind = 基本属性.单位分类;
        var library = Partners.单位库;
        egg.是否列表随机 = true;
        egg.召唤物列表 = Offers.Units(entry => entry.是否游戏内出现 && Fits(entry.单位预制体, kind))
            .ConvertAll(id => library.获取单位(id)!);
    }

    private bool Fits(Template unit, 单位分类枚举 kind) =>
        !unit.Specimen.Has<DrawnShape>() && (任意分类 || unit.Specimen.Get<模块_基本属性>()?.单位分类 == kind);
}
