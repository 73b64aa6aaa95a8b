namespace Pelomar.Gameplay;

/// <summary>Sits beside a list, fills it and gives its selection a meaning.</summary>
public abstract class ListOwner : Component
{
    protected 背包类预制体脚本 背包类脚本 => Require<背包类预制体脚本>();

    protected int Selected => 背包类脚本.当前已选单元[^1];
}
