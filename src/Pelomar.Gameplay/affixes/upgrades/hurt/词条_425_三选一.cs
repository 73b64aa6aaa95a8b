namespace Pelomar.Gameplay;

/// <summary>
/// Every 1500 damage of hits it takes brings a reward with a battle cry: one time in a hundred a mechanical fire
/// dragon for the backpack, otherwise a golden dragon statue, a power pickup or 100 more health for the base car.
/// In co-op both sides count the same hits, so the rewards come round in turn instead of by a draw, and the statue, a
/// unit, is the host's to make for both.
/// </summary>
public sealed class 词条_425_三选一() : Affix(425, "三选一")
{
    private const float Threshold = 1500f;
    private const int RareOneIn = 100;
    private const int FireDragon = 23;
    private const int Rewards = 3;
    private const float CarHealth = 100f;

    public float 累积伤害;

    private float rarePool;
    private int rewardsGiven;

    private SceneObject? 基地车;

    // The hits that reach a body on its way out bring no reward, nor do they count towards one.
    private void 受到伤害(伤害数据包 hit)
    {
        if (基本属性.HasDied)
        {
            return;
        }

        累积伤害 += hit.攻击伤害;
        if (累积伤害 < Threshold)
        {
            return;
        }

        累积伤害 = 0f;
        Reward();
        BattleCry();
    }

    private void Reward()
    {
        if (ChanceGate.Pass(ref rarePool, RareOneIn))
        {
            // Each side's run is its own player's: the dragon goes to the owner's backpack alone.
            if (OnOwnersSide)
            {
                总结.获得炮台(FireDragon);
            }

            return;
        }

        switch (Coop.IsOnline ? rewardsGiven++ % Rewards : Chance.Game.Range(0, Rewards))
        {
            case 0:
                Summon(预制体.黄金龙雕像);
                break;
            case 1:
                Drop(预制体.动力);
                break;
            default:
                基地车 = Partners.基地车;
                if (基地车 is not null)
                {
                    词条函数.属性.增加基本属性(基地车, 基本属性枚举.生命值上限, CarHealth);
                }

                break;
        }
    }
}
