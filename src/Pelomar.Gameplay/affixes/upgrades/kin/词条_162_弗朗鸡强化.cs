namespace Pelomar.Gameplay;

/// <summary>While its owner holds under 50 coins when it arrives, its critical hits deal 50 % more.</summary>
public sealed class 词条_162_弗朗鸡强化() : PovertyAffix(162, "弗朗鸡强化", threshold: 50, delay: 0.05f)
{
    protected override void Reward() => 增加攻击详细属性(Owner, 攻击详细属性枚举.暴击倍率, 0.5f);
}
