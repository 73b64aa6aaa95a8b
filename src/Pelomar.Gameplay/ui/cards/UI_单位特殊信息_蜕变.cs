namespace Pelomar.Gameplay;

/// <summary>How long a unit takes to grow into its next form.</summary>
public sealed class UI_单位特殊信息_蜕变() : HatchTimePart<词条_9_蜕变类召唤>(加成属性枚举.蜕变时间, 常数类.数值条_蜕变孵化时间);
