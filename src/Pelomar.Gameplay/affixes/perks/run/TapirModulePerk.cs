namespace Pelomar.Gameplay;

/// <summary>
/// Grants a tapir module once, on the first visit to the craftsman in one of two regions while the run does
/// not own it yet; then it goes. Owning it already, it keeps waiting.
/// </summary>
public abstract class TapirModulePerk(int id, string name, int module, params string[] regions) : SceneEntryPerk(id, name)
{
    protected override void Entered()
    {
        var run = 总结;
        if (!IsTradingScene(场景ID, run.地图存档) || !regions.Contains(run.地图存档.当前场景名)
            || run.当前拥有炮台.Exists(owned => owned.炮台id == module))
        {
            return;
        }

        run.获得炮台(module);
        Spend();
    }

    /// <summary>Scenes 6 and 22, entered from outside the craftsman.</summary>
    public static bool IsTradingScene(int 场景ID, 地图管理器.地图存档类 map) => 场景ID is 6 or 22 && !map.是否位于工匠;
}
