namespace Pelomar.Gameplay;

/// <summary>The bools that the drivers set on a unit's state machine.</summary>
public static class AnimationFlags
{
    public const string 是否移动 = nameof(是否移动);
    public const string 是否攻击 = nameof(是否攻击);
    public const string 是否死亡 = nameof(是否死亡);
    public const string 是否射击 = nameof(是否射击);
}
