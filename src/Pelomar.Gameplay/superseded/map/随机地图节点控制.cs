namespace Pelomar.Gameplay;

/// <summary>Shows the kind that was drawn for one slot of the older map.</summary>
public sealed class 随机地图节点控制 : Component
{
    public int 随机节点编号;
    public int 随机值;
    public SceneObject? 工匠, 商店, 维修所, 空投, 随机事件;

    protected override void OnStart()
    {
        随机值 = Partners.Get<随机地图控制>().随机节点[随机节点编号];
        SceneObject?[] kinds = [工匠, 商店, 维修所, 空投, 随机事件];
        kinds.ElementAtOrDefault(随机值)?.SetActive(true);
    }
}
