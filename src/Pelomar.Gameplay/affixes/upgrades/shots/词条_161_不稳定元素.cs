namespace Pelomar.Gameplay;

/// <summary>While the unit's attack is above 100, its shots burst where they hit.</summary>
public sealed class 词条_161_不稳定元素() : ShotEditAffix(161, "不稳定元素")
{
    private const float Threshold = 100f;

    protected override void Edit(模块_伤害精灵 shot)
    {
        if (攻击属性 is { 当前攻击力: > Threshold })
        {
            Explode(shot, 预制体.爆炸_继承伤害);
        }
    }
}
