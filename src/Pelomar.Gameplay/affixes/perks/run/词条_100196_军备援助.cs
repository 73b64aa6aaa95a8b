namespace Pelomar.Gameplay;

/// <summary>On the next entry of the big map, three units of grade 3, drawn one by one; then the perk goes.</summary>
public sealed class 词条_100196_军备援助() : SceneEntryPerk(100196, "军备援助")
{
    private const float Delay = 0.5f;
    private const int Units = 3;
    private const int Grade = 3;

    /// <summary>
    /// A co-op client deals at once: the host keeps its run only as its answer to the map, which it sends as soon as
    /// the host's map reaches it, and units dealt after that would be missing from the co-op save.
    /// </summary>
    protected override void Entered()
    {
        if (Coop.IsClient)
        {
            延迟触发();
        }
        else
        {
            After(Delay, 延迟触发);
        }
    }

    private void 延迟触发()
    {
        if (场景ID != 常数类.场景id_选择地图)
        {
            return;
        }

        for (var i = 0; i < Units; i++)
        {
            GrantOfGrade(Grade);
        }

        // The map saved the run as it was entered, with the perk still waiting: a quit now would deal the units again.
        // Where the map's own save must stand, the perk deals again on the map that a quit leads back to.
        Detach();
        if (Partners.Find<地图管理器>() is not { MaySaveRun: false })
        {
            总结.保存单局存档();
        }
    }
}
