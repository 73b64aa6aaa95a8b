namespace Pelomar.Gameplay;

/// <summary>A card's container: stacks its parts from the top down and follows the player's interface size.</summary>
public sealed class UI_内容管理器 : Component, UI接口
{
    public delegate void 传入方法();

    [Authored] public WidgetRect 放置父级 = null!;

    /// <summary>Where the next part goes.</summary>
    [Authored] public WidgetRect 放置锚点 = null!;

    public WidgetRect UI位置 => Owner.Box;

    public SceneObject 添加UI框(Template UI预制体) => Stack(UI预制体.Create(放置父级.Owner));

    /// <summary>Fills the part before it is stacked, since its height may depend on its text.</summary>
    public SceneObject 添加UI框<T>(Template UI预制体, T 传入参数)
    {
        var part = UI预制体.Create(放置父级.Owner);
        part.Send(消息.传入参数, 传入参数);
        return Stack(part);
    }

    public void 增加UI高度(float 高度) => UI位置.Height += 高度;

    public void 设置界面大小()
    {
        if (Partners.Find<设置管理器>() is not null)
        {
            界面缩放(常用函数.获取界面缩放值());
        }
    }

    /// <summary>Sets its scale on the screen, whatever the scale of the canvas that it lies on.</summary>
    public void 界面缩放(float 缩放值) => Owner.LocalScale = new Vector2(缩放值) / (Owner.Parent?.Scale ?? Vector2.One);

    public void 销毁卡牌() => Owner.Destroy();

    public void 鼠标事件(传入方法 方法, PointerEvent 触发方式) =>
        Owner.GetOrAdd<PointerTrigger>().On(触发方式, () => 调用传入方法(方法));

    public void 调用传入方法(传入方法 方法)
    {
        方法();
        Log.Info("内部调用了");
    }

    protected override void OnCreated() => Partners.Find<事件管理器_系统>()?.事件_界面大小重置.Add(设置界面大小);

    protected override void OnEnabled() => 设置界面大小();

    private SceneObject Stack(SceneObject part)
    {
        var height = part.Box.Height;
        part.LocalPosition = 放置锚点.Owner.LocalPosition;
        放置锚点.Owner.LocalPosition -= new Vector2(0f, height);
        增加UI高度(height);
        return part;
    }
}
