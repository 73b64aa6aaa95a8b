namespace Pelomar.Gameplay;

/// <summary>Every tenth heal that raises its health adds 3% attack, for good.</summary>
public sealed class 词条_325_老大姐() : Affix(325, "老大姐")
{
    public float 攻击力加成 = 0.03f;
    public int 触发次数 = 10;
    public int 当前触发次数;

    private void 治疗出现(float sh)
    {
        当前触发次数++;
        if (当前触发次数 < 触发次数)
        {
            return;
        }

        After(0.1f, 单发);
        当前触发次数 = 0;
    }

    private void 单发() => 词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, 攻击力加成);
}
