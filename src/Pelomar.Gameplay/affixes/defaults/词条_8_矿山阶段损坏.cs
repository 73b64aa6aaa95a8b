namespace Pelomar.Gameplay;

/// <summary>A mine looks more worn for every quarter of its health that it loses.</summary>
public sealed class 词条_8_矿山阶段损坏() : Affix(8, "矿山阶段损坏", AffixFlags.Default)
{
    /// <summary>From intact to ruined; the last one stays.</summary>
    public List<Sprite> 矿山不同状态 = [];

    public int 矿山当前状态;

    private void 损失百分比生命阶段(Vector2 参数)
    {
        if (参数.X != 0.25f)
        {
            return;
        }

        矿山当前状态++;
        if (矿山不同状态.Count > 0)
        {
            FindPicture()?.Sprite = 矿山不同状态[Math.Min(矿山当前状态, 矿山不同状态.Count - 1)];
        }
    }
}
