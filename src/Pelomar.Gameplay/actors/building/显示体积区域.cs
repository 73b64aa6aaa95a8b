/*
 * Repaints the sprite each late frame from one point query, falling back to the colour saved when
 * it was created.
 */
namespace Pelomar.Gameplay;

/// <summary>One cell of the placement grid, coloured by what lies under its centre.</summary>
public sealed class 显示体积区域 : Component
{
    private const int ReservedGround = 10;

    public Colour 红颜色 = Colour.Red;
    public Colour 绿颜色 = Colour.Green;
    public bool 变换 = true;
    public LayerMask layer = PlacementGrid.Blockers;

    private Colour 原来颜色;

    private SpriteRenderer 图片 => field ??= Require<SpriteRenderer>();

    protected override void OnCreated() => 原来颜色 = 图片.Colour;

    /// <summary>
    /// With 变换 off the query is skipped, so the cell takes the same arm as unobstructed ground.
    /// </summary>
    protected override void OnLateFrame() => 图片.Colour = (变换 ? Physics.OverlapPoint(Position, layer) : null) switch
    {
        null => 原来颜色,
        { Owner.Layer: ReservedGround } => 绿颜色,
        _ => 红颜色,
    };
}
