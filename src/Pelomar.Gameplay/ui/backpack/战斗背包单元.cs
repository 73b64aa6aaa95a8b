namespace Pelomar.Gameplay;

/// <summary>Knows which backpack position one carried slot holds.</summary>
public sealed class 战斗背包单元 : Component
{
    /// <summary>-1 for none.</summary>
    public int 当前背包id号 = -1;
}
