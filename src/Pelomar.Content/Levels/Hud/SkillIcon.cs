namespace Pelomar.Content;

/// <summary>Shows the emblem of the local hero's skill in the image on its object.</summary>
public sealed class SkillIcon : Component
{
    protected override void OnLateFrame()
    {
        if (Partners.玩家?.Get<SkillEmblem>()?.Sprite is { } emblem)
        {
            Require<Image>().Sprite = emblem;
        }
    }
}
