namespace Pelomar.Gameplay;

/// <summary>200 health and 2 attack for each point of its owner's power, and larger for each up to 20.</summary>
public sealed class 词条_100151_肌肉八酱() : PowerSizedAffix(100151, "肌肉八酱", health: 200f, attack: 2f)
{
    private const float MostPower = 20f;
    private const float SmallestSize = 0.3f;
    private const float SizePerPower = 0.075f;

    protected override void Grow(OwnerView owner, float power)
    {
        Resize(SmallestSize + (SizePerPower * MathF.Min(power, MostPower)));
        if (owner.IsLocal && 模块_玩家_动力.当前动力 >= MostPower)
        {
            SteamWorks函数.解锁成就("鱼腥草反应炉");
        }
    }
}
