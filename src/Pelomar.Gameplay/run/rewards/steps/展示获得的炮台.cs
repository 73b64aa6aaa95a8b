namespace Pelomar.Gameplay;

/// <summary>Marks the list on its object as the one that shows a unit just gained.</summary>
public sealed class 展示获得的炮台 : Component
{
    public 背包类预制体脚本 背包类脚本 => Require<背包类预制体脚本>();
}
