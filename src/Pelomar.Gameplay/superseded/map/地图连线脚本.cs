namespace Pelomar.Gameplay;

/// <summary>A link of the check-box map, coloured once a node at either end has been walked.</summary>
public sealed class 地图连线脚本 : Component
{
    private const int MostNodes = 5;

    private static readonly Colour Walked = new(0.509434f, 0.4036948f, 0.261926f, 1f);

    public SceneObject[] 上端节点 = [];
    public SceneObject[] 下端节点 = [];
    public bool 是否连通;

    public void 连通判断()
    {
        是否连通 = AnyWalked(上端节点) && AnyWalked(下端节点);
        if (是否连通)
        {
            连线显示();
        }
    }

    public void 连线显示() => Require<Image>().Colour = Walked;

    protected override void OnStart() => After(0.01f, 连通判断);

    private static bool AnyWalked(SceneObject[] nodes) =>
        nodes.Take(MostNodes).Any(node => node.Get<地图节点脚本>() is { 是否走过: true });
}
