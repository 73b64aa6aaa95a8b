namespace Pelomar.Gameplay;

/// <summary>
/// A phantom takes on a real shape when its egg hatches: any one unit of its own kind that the run could offer, but
/// never another phantom, so that the shape it takes is for good.
/// </summary>
public sealed class PhantomForm : UnitComponent
{
    protected override void OnStart()
    {
        if (Get<词条_9_蜕变类召唤>() is not { } egg)
        {
            return;
        }

        var kind = 基本属性.单位分类;
        var library = Partners.单位库;
        egg.是否列表随机 = true;
        egg.召唤物列表 = Offers.Units(entry => entry.是否游戏内出现 && IsShapeOf(entry.单位预制体, kind))
            .ConvertAll(id => library.获取单位(id)!);
    }

    private static bool IsShapeOf(Template unit, 单位分类枚举 kind) =>
        !unit.Specimen.Has<PhantomForm>() && unit.Specimen.Get<模块_基本属性>()?.单位分类 == kind;
}
