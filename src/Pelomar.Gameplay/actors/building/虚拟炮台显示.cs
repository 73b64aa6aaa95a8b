namespace Pelomar.Gameplay;

/// <summary>The placement preview: the selected unit and its range on the grid, tinted by whether it fits.</summary>
[LivesOn(ObjectName)]
public sealed class 虚拟炮台显示 : Component
{
    public const string ObjectName = "预放置炮台显示";

    private const float GridStep = 0.5f;
    private const float RepeatDelay = 0.1f;

    /// <summary>The pointer on the field, before snapping.</summary>
    public static Vector2 鼠标;

    public Colour 颜色_正常放置_光环 = 光环范围脚本.默认颜色_光环;
    public Colour 颜色_正常放置_光环渐变 = 光环范围脚本.默认颜色_光环渐变;
    public Colour 颜色_禁止放置_光环 = new(1f, 0.2f, 0.2f, 0.6f);
    public Colour 颜色_禁止放置_光环渐变 = new(1f, 0.2f, 0.2f, 0.25f);
    [Authored] public 光环范围脚本 范围显示 = null!;
    [Authored] public SceneObject 炮台实例 = null!;

    public Template? 背包选择炮台;

    private static readonly Colour FreeTint = new(0.5f, 1f, 0.5f, 0.3f);
    private static readonly Colour BlockedTint = new(1f, 0.5f, 0.5f, 0.7f);

    private float 按下时间_精准放置;
    private bool hasRange;

    /// <summary>Switched off: it only holds the selected unit's footprint.</summary>
    public BoxCollider 炮台碰撞体 => field ??= 炮台实例.Require<BoxCollider>();

    public SpriteRenderer 炮台图片 => field ??= 炮台实例.Require<SpriteRenderer>();

    private static InputAction 选择位置 => 输入管理器.输入脚本.建造模式.选择建造位置;

    private static InputAction 选择位置_精准 => 输入管理器.输入脚本.建造模式.精准建造位置;

    public void 预放置炮台更新(Template? 单位)
    {
        if (单位 == 背包选择炮台)
        {
            return;
        }

        背包选择炮台 = 单位;
        if (单位?.Get<模块_基本属性>() is not { } unit)
        {
            return;
        }

        炮台图片.Sprite = unit.预放置图片;
        炮台碰撞体.Size = PlacementGrid.FootprintOf(单位);
        显示单位范围(单位);
    }

    protected override void OnFrame() =>
        MoveTo(WorldPointer.UsesGamepad ? WorldPointer.KeptOnScreen(Steered()) : WorldPointer.Pointed(鼠标));

    /// <summary>
    /// Brings the preview under the mouse or the finger now, for a click or a tap that comes in the same frame as the
    /// pointer's move; a gamepad's cursor moves only frame by frame.
    /// </summary>
    public void CatchUpWithPointer()
    {
        if (!WorldPointer.UsesGamepad)
        {
            MoveTo(WorldPointer.Pointed(鼠标));
        }
    }

    private void MoveTo(Vector2 point) => Position = PlacementGrid.Snap(鼠标 = point);

    protected override void OnLateFrame() => 炮台变色();

    private void 显示单位范围(Template 单位)
    {
        var radius = 光环范围脚本.PreferredRadius(单位.Specimen);
        hasRange = radius is not null;
        范围显示.修改光环范围(radius ?? 范围显示.光环范围);
    }

    private Vector2 Steered()
    {
        // Between placements the cursor keeps up with the hero, so that it never has to be fetched from an edge.
        if (!建造系统.是否建造模式)
        {
            return Partners.玩家?.Position ?? 鼠标;
        }

        // Offline the clock runs at a fifth while building.
        var (slow, fast) = Coop.IsOnline ? (2.5f, 15f) : (10f, 60f);
        var point = 鼠标 + WorldPointer.Steered(选择位置.Value, slow, fast);
        if (选择位置_精准.WentDown)
        {
            point += GridStep * 选择位置_精准.Value;
        }

        按下时间_精准放置 = 选择位置_精准.IsHeld ? 按下时间_精准放置 + Clock.Delta : 0f;
        return 按下时间_精准放置 >= RepeatDelay ? point + (选择位置_精准.Value.Normalised * fast * Clock.Delta) : point;
    }

    private void 炮台变色()
    {
        炮台实例.SetActive(建造系统.是否建造模式);
        范围显示.Owner.SetActive(建造系统.是否建造模式 && hasRange);
        炮台图片.Colour = 建造系统.是否能建造 ? FreeTint : BlockedTint;
        改变范围颜色(建造系统.是否能建造);
    }

    private void 改变范围颜色(bool 是否可放置) => 范围显示.修改光环颜色与渐变颜色(
        是否可放置 ? 颜色_正常放置_光环 : 颜色_禁止放置_光环, 是否可放置 ? 颜色_正常放置_光环渐变 : 颜色_禁止放置_光环渐变);
}
