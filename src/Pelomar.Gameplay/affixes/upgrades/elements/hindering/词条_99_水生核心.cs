namespace Pelomar.Gameplay;

/// <summary>Whatever hits it with a shot or a blast is made wet by 0.25 for 5 seconds.</summary>
public sealed class 词条_99_水生核心() : AttackerStatus(99, "水生核心", 状态枚举.潮湿, 0.25f, 5f);
