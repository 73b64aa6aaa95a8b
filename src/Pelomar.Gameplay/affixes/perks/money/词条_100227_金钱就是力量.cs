namespace Pelomar.Gameplay;

/// <summary>A nest's summon drops a small coin, three times in ten, as it arrives.</summary>
public sealed class 词条_100227_金钱就是力量() : Perk(100227, "金钱就是力量")
{
    private const float CoinChance = 0.3f;

    protected override void Apply()
    {
        if (基本属性.单位分类 == 单位分类枚举.巢穴 && 基本属性.HasRole(单位定位枚举.召唤物))
        {
            // Both sides of a co-op game see the summon arrive and drop the coin, so the host's roll holds for both.
            UnitRolls.Share(常数类.联机广播Key_召唤物金币, this, static () => Chance.Game.Roll(CoinChance) ? 1 : 0, Pay);
        }
    }

    private void Pay(int coin)
    {
        if (coin == 1)
        {
            Drop(预制体.掉落_货币小);
        }
    }
}
