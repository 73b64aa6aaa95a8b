namespace Pelomar.Gameplay;

/// <summary>Each other unit its player places gives every warrior 3% attack and health for each power it cost.</summary>
public sealed class 词条_100134_纳米装甲() : WarbandPerk(100134, "纳米装甲")
{
    private const float PerCost = 0.03f;

    protected override bool Counts(模块_基本属性 placed) => placed.单位分类 != 单位分类枚举.战士;

    protected override void Strengthen(SceneObject warrior, 模块_基本属性 placed)
    {
        var bonus = placed.花费 * PerCost;
        词条函数.属性.增加攻击属性(warrior, 攻击属性枚举.百分比攻击力, bonus);
        词条函数.属性.增加基本属性(warrior, 基本属性枚举.百分比生命上限, bonus);
    }
}
