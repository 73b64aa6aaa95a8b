namespace Pelomar.Gameplay;

/// <summary>The bools that the drivers set on a unit's state machine.</summary>
public static class AnimationFlags
{
    public const string 是否移动 = nameof(是否移动);
    public const string 是否攻击 = nameof(是否攻击);
    public const string 是否死亡 = nameof(是否死亡);
    public const string 是否射击 = nameof(是否射击);
    public const string 是否建造 = nameof(是否建造);
    public const string 是否技能 = nameof(是否技能);
    public const string 是否健身 = nameof(是否健身);
    public const string 是否喷火 = nameof(是否喷火);
    public const string 是否落地 = nameof(是否落地);
    public const string 是否旋风斩 = nameof(是否旋风斩);
}
