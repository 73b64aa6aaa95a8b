namespace Pelomar.Gameplay;

/// <summary>The charge fills a quarter sooner, and the hero throws the big bomb with the wider blast.</summary>
public sealed class 词条_100085_聚变核心() : Perk(100085, "聚变核心")
{
    protected override void Apply()
    {
        Get<模块_玩家_攻击>()?.蓄力蓄满时间 *= 0.75f;
        攻击属性?.子弹 = 预制体.子弹_工程狮子弹大;
    }
}
