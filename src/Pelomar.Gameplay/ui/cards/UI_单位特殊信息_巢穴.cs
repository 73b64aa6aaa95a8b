namespace Pelomar.Gameplay;

/// <summary>How long a nest takes over each of its troops.</summary>
public sealed class UI_单位特殊信息_巢穴() : HatchTimePart<词条_100009_巢穴类召唤>(加成属性枚举.孵化时间, 常数类.数值条_巢穴孵化时间);
