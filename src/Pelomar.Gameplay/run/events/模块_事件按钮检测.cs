namespace Pelomar.Gameplay;

/// <summary>Greys out a choice that the run cannot afford.</summary>
public sealed class 模块_事件按钮检测 : Component
{
    public int 金币检测;
    public int 血量检测;
    public bool 圆盘检测;

    /// <summary>It takes at least one unit in the backpack.</summary>
    public bool 背包检测;

    [Authored] public SceneObject 遮罩 = null!;

    protected override void OnStart()
    {
        var run = Partners.总结;
        if ((金币检测 >= 1 && run.当前金钱数 < 金币检测)
            || run.当前基地血量 < 血量检测
            || (圆盘检测 && !Partners.Get<模块_事件总结>().圆盘)
            || (背包检测 && run.当前拥有炮台.Count == 0))
        {
            Require<Selectable>().Interactable = false;
            遮罩.SetActive(true);
        }
    }
}
