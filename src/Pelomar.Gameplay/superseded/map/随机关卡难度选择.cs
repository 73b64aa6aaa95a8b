namespace Pelomar.Gameplay;

/// <summary>Marks the difficulty choice of a battle on the older map.</summary>
public sealed class 随机关卡难度选择 : Component;
