namespace Pelomar.Gameplay;

/// <summary>Once it has been hurt ten times, in any way, it has 20 more block and 10 more attack for good.</summary>
public sealed class 词条_305_虫车芯片() : HitCounter(302, "应急屏障", everyForm: true)
{
    public int 触发次数 = 10;
    public int 当前触发次数;
    public bool 是否触发;

    protected override void Counted()
    {
        if (是否触发)
        {
            return;
        }

        当前触发次数++;
        if (当前触发次数 < 触发次数)
        {
            return;
        }

        词条函数.属性.增加基本属性(Owner, 基本属性枚举.护甲, 20f);
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.攻击力, 10f);
        是否触发 = true;
    }
}
