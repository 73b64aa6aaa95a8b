namespace Pelomar.Gameplay;

/// <summary>A bar that fills by a quarter for each area that the run has reached.</summary>
public abstract class JourneyBar : Component
{
    /// <summary>The areas that the bar counts.</summary>
    public const int Layers = 4;

    [Authored] public Image 大地图简略进度条 = null!;

    public void 进度条更新() => FillTo(Partners.总结.地图存档.当前场景名);

    protected override void OnStart() => 进度条更新();

    /// <summary>Returns the area's layer; one that is not among the run's first four changes nothing.</summary>
    protected int? FillTo(string? area)
    {
        var layer = Partners.总结.地图存档.场景列表.IndexOf(area ?? "");
        if (layer is < 0 or >= Layers)
        {
            return null;
        }

        大地图简略进度条.FillAmount = (layer + 1f) / Layers;
        return layer;
    }
}
