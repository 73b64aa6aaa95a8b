namespace Pelomar.Gameplay;

/// <summary>A module that first looks over the placed units for one of a category, its own unit included.</summary>
public abstract class ScanningModule(int id, string name, 单位分类枚举 sought) : BaseCarModule(id, name)
{
    public bool 是否加成;

    protected override void Apply()
    {
        检测单位();
        生成效果();
    }

    private void 检测单位() => 是否加成 = 世界事件.获取场上单位列表().ToList().Exists(unit => unit.分类 == sought && !unit.HasFallen);
}
