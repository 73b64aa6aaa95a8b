namespace Pelomar.Gameplay;

/// <summary>Falls apart into three element pandas: fire, rock and hurricane.</summary>
public sealed class 词条_268_元素熊猫() : SpawnAffix(268, "元素熊猫")
{
    private void 死亡触发()
    {
        Summon(预制体.火焰熊猫);
        Summon(预制体.岩石熊猫);
        Summon(预制体.飓风熊猫);
    }
}
