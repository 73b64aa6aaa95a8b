namespace Pelomar.Gameplay;

/// <summary>Describes the mode selected in the sale list, bought or not.</summary>
public sealed class UI_突变自选信息显示 : MutationPanel
{
    public void 载入突变模式(突变模式数据模版? 数据)
    {
        if (数据 is not null)
        {
            Show(数据);
        }
    }

    protected override void OnStart() => Partners.Get<突变自选管理器>().事件_选中突变自选.Add(载入突变模式);
}
