namespace Pelomar.Content;

/// <summary>The picture that stands for a hero's skill on the screens.</summary>
public sealed class SkillEmblem : Component
{
    [Authored] public Sprite Sprite = null!;
}
