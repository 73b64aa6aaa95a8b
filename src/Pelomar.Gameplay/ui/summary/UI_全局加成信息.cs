namespace Pelomar.Gameplay;

/// <summary>A sheet that follows the bonuses as they change, in a scene that holds the run.</summary>
public sealed class UI_全局加成信息 : BonusSheet
{
    public 总结脚本? 总结;

    // A scene without the run is told once, not every frame.
    protected override void OnStart() => 总结 = Partners.Find<总结脚本>();

    protected override void OnFrame()
    {
        if (总结 is not null)
        {
            更新数据();
        }
    }
}
