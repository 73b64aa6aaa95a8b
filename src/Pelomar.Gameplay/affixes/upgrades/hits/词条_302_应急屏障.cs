namespace Pelomar.Gameplay;

/// <summary>From the 20th to the 40th projectile or area hit of every 40 it has 55 more block.</summary>
public sealed class 词条_302_应急屏障() : HitCounter(302, "应急屏障", everyForm: false)
{
    private const float Block = 55f;

    public int 触发次数 = 20;
    public int 当前触发次数;

    protected override void Counted()
    {
        当前触发次数++;
        if (当前触发次数 == 触发次数)
        {
            词条函数.属性.增加基本属性(Owner, 基本属性枚举.护甲, Block);
        }
        else if (当前触发次数 == 触发次数 * 2)
        {
            词条函数.属性.增加基本属性(Owner, 基本属性枚举.护甲, -Block);
            当前触发次数 = 0;
        }
    }
}
