using static Pelomar.Gameplay.Steam联机管理器;

namespace Pelomar.Content;

/// <summary>Tells the player, once, why a session ended or never began.</summary>
public sealed class SessionNotice : Component
{
    [Authored] public Dialog Dialog = null!;

    protected override void OnFrame()
    {
        // A screen that is being left leaves the news to the next.
        if (Steam联机管理器.UnreportedEnd is not { } reason || Scenes.IsChanging)
        {
            return;
        }

        // A host that still hosts has lost only its guest, and keeps the room open for the next. A run that was over
        // has been counted, and its co-op save is gone whatever the reason. A run under way has only been lost by a
        // partner that left or fell silent.
        var lost = reason == SessionEnd.TimedOut ? reason : SessionEnd.Left;
        var news = Coop.IsHost ? $"联机大厅_座位空出_{reason}" : UnreportedRun switch
        {
            LeftRun.Over => "联机模式_结束_结算后",
            LeftRun.NotYetSaved => $"联机模式_结束_未存档_{lost}",
            _ when IsUnreportedEndOnHost => $"联机模式_结束_主机_{lost}",
            _ => $"联机模式_结束_{reason}",
        };
        Steam联机管理器.UnreportedEnd = null;
        Dialog.Open();
        Dialog.Owner.FindChild("panel/message")!.Require<LocalisedText>().Show(news);
    }
}
