namespace Pelomar.Gameplay;

/// <summary>Whoever hits it takes a quarter more damage for 2 seconds.</summary>
public sealed class 词条_115_暗中埋伏() : AttackerStatus(115, "暗中埋伏", 状态枚举.脆弱, 0.25f, 2f);
