namespace Pelomar.Gameplay;

/// <summary>The line from a node to one of its neighbours, darkened once both ends are walked.</summary>
public sealed class 地图节点连线 : Component
{
    public Colour 走过的颜色 = new(0.39f, 0.27f, 0.13f, 1f);
    public 地图节点.节点信息类? 上端节点;
    public bool 是否走过;

    private DottedLine 线渲染 => field ??= Require<DottedLine>();

    public void 绘制节点连线(地图节点.节点信息类 上端, bool 当前节点是否走过)
    {
        上端节点 = 上端;
        绘制节点连线();
        是否走过 = 当前节点是否走过 && 上端.地图节点.是否走过;
        走过地图检测();
    }

    public void 绘制节点连线()
    {
        if (上端节点 is not null)
        {
            (线渲染.From, 线渲染.To) = (Position, 上端节点.节点物体.Position);
        }
    }

    public void 走过地图检测() => 线渲染.Colour = 是否走过 ? 走过的颜色 : Colour.White;

    protected override void OnFrame() => 绘制节点连线();
}
