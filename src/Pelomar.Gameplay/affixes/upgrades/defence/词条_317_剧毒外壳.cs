namespace Pelomar.Gameplay;

/// <summary>Whoever hits it is poisoned for 10 seconds.</summary>
public sealed class 词条_317_剧毒外壳() : AttackerStatus(317, "剧毒外壳", 状态枚举.中毒, 5f, 10f);
