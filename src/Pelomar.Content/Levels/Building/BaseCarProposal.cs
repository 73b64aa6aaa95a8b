namespace Pelomar.Content;

/// <summary>Removes a proposal's marker once the base car stands.</summary>
public sealed class BaseCarProposal : Component
{
    protected override void OnFrame()
    {
        if (建造系统.是否放置基地车)
        {
            Owner.Destroy();
        }
    }
}
