namespace Pelomar.Gameplay;

/// <summary>
/// Each kill gives the tower 1 block for good, and every second its added attack becomes its whole block: the
/// block it was built with and the block it has gained, whatever else had changed its attack.
/// </summary>
public sealed class 词条_100103_狮式石矢塔() : Affix(100103, "狮式石矢塔", AffixFlags.Default)
{
    protected override void Apply() => Every(1f, 1f, 延迟实现);

    private void 击杀判断() => 词条函数.属性.增加基本属性(Owner, 基本属性枚举.护甲, 1f);

    private void 延迟实现()
    {
        if (攻击属性 is not { } attack)
        {
            return;
        }

        attack.变化攻击力 = 基本属性.变化格挡值 + 基本属性.格挡值;
        attack.运算攻击力();
    }
}
