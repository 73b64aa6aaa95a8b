namespace Pelomar.Gameplay;

/// <summary>Battle cry: with an ant hill on the field, 1,000 more health, 5 regeneration and 10 % more attack.</summary>
public sealed class 词条_344_节能Ⅱ() : KinAffix(344, "节能ⅡⅡ")
{
    protected override bool IsKin(世界事件系统.场上单位信息类 placed) => placed.id == 10;

    protected override void Reward()
    {
        增加基本属性(Owner, 基本属性枚举.生命值上限, 1000f);
        增加基本属性(Owner, 基本属性枚举.生命再生, 5f);
        增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, 0.1f);
    }
}
