/*
 * Names the animator parameters that the boss's state machine sets; each value is the constant's
 * own name, so renaming one changes the string that animators must match.
 */
namespace Pelomar.Gameplay;

/// <summary>The animation parameters of the final boss's body and tentacles.</summary>
public static class FinalBossCues
{
    public const string 是否进阶难度 = nameof(是否进阶难度);
    public const string 开关_出场 = nameof(开关_出场);
    public const string 开关_二阶段 = nameof(开关_二阶段);
    public const string 开关_死亡_普通难度 = nameof(开关_死亡_普通难度);
    public const string 开关_击破 = nameof(开关_击破);
    public const string 开关_退场 = nameof(开关_退场);
    public const string 开关_投掷_准备 = nameof(开关_投掷_准备);
    public const string 开关_投掷_发动 = nameof(开关_投掷_发动);
}
