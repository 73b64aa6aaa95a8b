namespace Pelomar.Gameplay;

/// <summary>Marks a list whose units are held to their upgrade cap; the cells do the checking.</summary>
public sealed class 词条上限判定脚本 : Component;
