namespace Pelomar.Gameplay;

/// <summary>When its owner holds under 100 coins as it arrives, it gains 450 health.</summary>
public sealed class 词条_296_破釜沉舟() : PovertyAffix(296, "破釜沉舟", threshold: 100, delay: 0.05f)
{
    protected override void Reward() => 增加基本属性(Owner, 基本属性枚举.生命值上限, 450f);
}
