namespace Pelomar.Gameplay;

/// <summary>The run's way through its areas, and the panel that greets it in each new one.</summary>
public sealed class 大地图进度 : JourneyBar
{
    /// <summary>The flags of <see cref="进度动画"/>, by layer.</summary>
    public static readonly IReadOnlyList<string> Arrivals = ["抵达第一层", "抵达第二层", "抵达第三层", "抵达泉谷"];

    [Authored] public SceneObject 大地图进度面板 = null!;
    [Authored] public Animator 进度动画 = null!;
    public SceneObject? 荒漠UI, 海滩UI, 矿洞UI, 沼泽UI, 冰川UI, 火山UI, 研究所UI, 泉谷UI;

    public void 初始化()
    {
        大地图进度面板.SetActive(true);
        foreach (var area in Partners.总结.地图存档.场景列表)
        {
            MarkerOf(area)?.SetActive(true);
        }
    }

    public void 到达场景(string 场景名)
    {
        初始化();
        if (FillTo(场景名) is { } layer)
        {
            进度动画.SetBool(Arrivals[layer], true);
        }
    }

    protected override void OnCreated() => Partners.Get<地图管理器>().事件_场景切换.Add(到达场景);

    private SceneObject? MarkerOf(string area) => area switch
    {
        "燥热荒漠" => 荒漠UI,
        "椰汁海滩" => 海滩UI,
        "水晶矿洞" => 矿洞UI,
        "蘑菇沼泽" => 沼泽UI,
        "诡异冰川" => 冰川UI,
        "焦香火山" => 火山UI,
        "废弃研究所" => 研究所UI,
        "泉谷" => 泉谷UI,
        _ => null,
    };
}
