namespace Pelomar.Gameplay;

/// <summary>One node of the older map of check boxes.</summary>
public sealed class 地图节点脚本 : Component
{
    public SceneObject[] 上端节点列表 = [];
    public int 当前关卡层数;

    /// <summary>The scenes that it may lead to.</summary>
    public List<int> 随机地图集 = [];

    /// <summary>Switched off once this node, as the layer's end, has been walked.</summary>
    public SceneObject? 通关地图层级;

    public bool 是否走过;
    public bool 是否可走;
    public bool 是否所在位置;
    public bool 是否终点;

    private Toggle 勾选 => Require<Toggle>();

    private bool IsChosen => 是否可走 && 勾选.IsOn;

    public void 选择地图()
    {
        // A node without scenes, as one that only opens a panel, leaves the run's target as it was.
        int? scene = 随机地图集.Count > 0 ? Chance.Game.Pick(随机地图集) : null;
        if (!勾选.IsOn)
        {
            Log.Info("无事发生");
        }

        if (!IsChosen)
        {
            return;
        }

        常用函数.搜索物体并返回物体内组件<场景切换按钮>("场景切换脚本")?.当前关卡层数 = 当前关卡层数;
        Partners.总结.目标场景id = scene ?? Partners.总结.目标场景id;
    }

    public void 选择地图带额外界面Crt(Template 界面)
    {
        选择地图();
        if (IsChosen)
        {
            界面.Create(Vector2.Zero);
        }
    }

    public void 选择地图带额外界面Set(SceneObject 界面)
    {
        选择地图();
        if (IsChosen)
        {
            界面.SetActive(true);
        }
    }

    protected override void OnStart()
    {
        foreach (var next in 是否所在位置 ? 上端节点列表 : [])
        {
            next.Get<地图节点脚本>()?.是否可走 = true;
        }

        if (是否终点 && 是否走过)
        {
            通关地图层级?.SetActive(false);
        }
    }
}
