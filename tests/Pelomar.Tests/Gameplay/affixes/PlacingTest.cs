namespace Pelomar.Tests;

/// <summary>A fight in which units are placed, as the build system places them, so that scans of the field find them.</summary>
public abstract class PlacingTest : FightTest
{
    /// <summary>A started unit of an id, in the list of placed units.</summary>
    protected Probe Placed(int id, Action<SceneObject>? recipe = null, float x = 0f)
    {
        var unit = SceneObject.Create("placed", made =>
        {
            Modules(made.At(x, 0f)).With<模块_基本属性>(core => core.ID = id);
            recipe?.Invoke(made);
        });
        Partners.Get<世界事件系统>().添加单位(unit, 联机状态.未联机);
        Frames();
        return unit.Require<Probe>();
    }
}
