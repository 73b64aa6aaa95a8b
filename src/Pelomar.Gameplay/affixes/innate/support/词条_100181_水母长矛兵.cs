namespace Pelomar.Gameplay;

/// <summary>
/// Takes a tenth of the block of the friends around it as attack, other spearmen left out. Its spear, and every shot
/// it throws from then on, grows with that block, up to 100 of it.
/// </summary>
public sealed class 词条_100181_水母长矛兵() : AuraSumAffix(100181, "水母长矛兵", ownKind: 168)
{
    private const float MostBlock = 100f;

    // The spear is drawn smaller at first, and grows into its full length.
    private static readonly Vector2 SpearStart = new(0.7f, 0.7f);

    public float 放大倍率 = 0.008f;

    public float 当前放大比例 = 0.008f;

    /// <summary>Set by the unit; a spearman given the skill later has no spear to grow.</summary>
    public SceneObject? 长矛;

    protected override float? FigureOf(模块_光环.距离单元 friend) => friend.基本属性.当前格挡值;

    protected override void Gathering()
    {
        if (长矛.IfAlive() is { } spear)
        {
            spear.LocalScale = SpearStart;
        }
    }

    protected override void Gathered(float sum)
    {
        var growth = MathF.Min(sum, MostBlock) * 放大倍率;
        if (长矛.IfAlive() is { } spear)
        {
            spear.LocalScale += new Vector2(growth, growth);
        }

        当前放大比例 = growth;
    }

    private void 攻击发动()
    {
        if (攻击模块?.LastShot is { } shot)
        {
            shot.Owner.LocalScale += new Vector2(当前放大比例, 当前放大比例);
        }
    }
}
