namespace Pelomar.Gameplay;

/// <summary>Whoever hits it is shocked for 5 seconds.</summary>
public sealed class 词条_316_雷电躯体() : AttackerStatus(316, "雷电躯体", 状态枚举.感电, 0.25f, 5f);
