namespace Pelomar.Gameplay;

/// <summary>
/// Takes units out of the level rewards. The library is not saved, so this stays on the run state, is saved with it,
/// and starts again when the run is continued.
/// </summary>
public abstract class UnitLeave(params int[] unitIds) : Trait
{
    protected override void OnStart()
    {
        foreach (var id in unitIds)
        {
            Partners.单位库.获取单位单元(id)?.是否游戏内出现 = false;
        }
    }
}
