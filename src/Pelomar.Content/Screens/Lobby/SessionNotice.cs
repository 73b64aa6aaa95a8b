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

        Steam联机管理器.UnreportedEnd = null;
        Dialog.Open();
        Dialog.Owner.FindChild("panel/message")!.Require<LocalisedText>().Show($"联机模式_结束_{reason}");
    }
}
