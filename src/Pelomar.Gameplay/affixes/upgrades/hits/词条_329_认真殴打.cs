namespace Pelomar.Gameplay;

/// <summary>Each crit raises its crit multiplier by 0.2 for good and costs it a fifth of its health cap.</summary>
public sealed class 词条_329_认真殴打() : Affix(329, "认真殴打")
{
    public const float Multiplier = 0.2f;
    private const float HealthShare = 0.2f;

    private void 暴击触发()
    {
        词条函数.属性.增加攻击详细属性(Owner, 攻击详细属性枚举.暴击倍率, Multiplier);
        词条函数.伤害与治疗.造成伤害(Owner, 基本属性.当前生命值上限 * HealthShare);
    }
}
