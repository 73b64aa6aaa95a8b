namespace Pelomar.Gameplay;

/// <summary>On the base car: its death ends the run, in defeat or, in the endless level, in victory.</summary>
public sealed class 死亡删除存档 : Component
{
    public void 死亡触发()
    {
        // A car that falls as its session ends leaves the run to the co-op save, and the player to the main menu. One
        // that falls as the level is being left, for its rewards or the main menu, ends nothing either: the scene asked
        // for first is where the run goes on, and a defeat asked for after it would be the one loaded. A co-op client's
        // car falls when the host's does, and the host tells it how the run ended: it hears of a scene that the host
        // went on to only once the host is there, after the fall.
        if (Partners.总结.IsLeftBySession || Scenes.IsChanging || Coop.IsClient)
        {
            return;
        }

        if (Partners.总结.地图存档.是否开启无尽 && Scenes.ActiveIndex == SceneIds.Endless)
        {
            if (RunOutcome.Win())
            {
                场景函数.切换场景(SceneIds.EndlessVictory);
            }
        }
        else if (RunOutcome.Lose())
        {
            场景函数.切换游戏失败();
        }
    }

    /// <summary>Deletes this side's run save without counting the run.</summary>
    public void 死亡触发不保存() => 总结脚本.OwnRunSave()?.删除存档();
}
