namespace Pelomar.Gameplay;

/// <summary>A projectile's path, as offsets from the straight line to its target; they start and end at zero.</summary>
public sealed class 弹道数据模板 : DataAsset
{
    /// <summary>The Bézier control points.</summary>
    public List<Vector2> 曲线点列表 = [];

    public float 曲线默认长度 = 10f;
    public Curve 速度变化曲线 = Curve.Ramp(0f, 1f);
    public Curve 缩放幅度变化曲线 = Curve.Constant(1f);
    public float 随机浮动值;
    public Curve 随机幅度变化曲线 = Curve.Constant(1f);

    public void 翻转弹道左右() => 曲线点列表 = 曲线点列表.ConvertAll(point => point with { Y = -point.Y });
}
