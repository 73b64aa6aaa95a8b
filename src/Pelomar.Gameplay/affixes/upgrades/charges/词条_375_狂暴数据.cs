namespace Pelomar.Gameplay;

/// <summary>Gains 3% attack every second, without end. Removal takes nothing back.</summary>
public sealed class 词条_375_狂暴数据() : Affix(375, "狂暴数据")
{
    public float 攻击伤害加成 = 0.03f;

    protected override void Apply() => Every(1f, 1f, 增加攻击伤害);

    private void 增加攻击伤害() => 词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, 攻击伤害加成);
}
