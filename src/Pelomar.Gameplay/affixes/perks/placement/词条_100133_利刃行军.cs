namespace Pelomar.Gameplay;

/// <summary>Each warrior its player places gives every warrior on the field 2 attack.</summary>
public sealed class 词条_100133_利刃行军() : WarbandPerk(100133, "利刃行军")
{
    private const float Bonus = 2f;

    protected override bool Counts(模块_基本属性 placed) => placed.单位分类 == 单位分类枚举.战士;

    protected override void Strengthen(SceneObject warrior, 模块_基本属性 placed) =>
        词条函数.属性.增加攻击属性(warrior, 攻击属性枚举.攻击力, Bonus);
}
