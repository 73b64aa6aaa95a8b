namespace Pelomar.Gameplay;

/// <summary>Each kill adds 10% attack, up to five times; every reload of its machine gun takes all of it back.</summary>
public sealed class 词条_405_连射狂热() : Affix(405, "连射狂热")
{
    private const float MostLayers = 5f;
    private const float PerKill = 0.1f;

    public float 累积加成次数;

    private void 击杀判断(Vector2 位置)
    {
        if (累积加成次数 >= MostLayers)
        {
            return;
        }

        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, PerKill);
        累积加成次数 += 1f;
    }

    private void 上弹重置()
    {
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, -PerKill * 累积加成次数);
        累积加成次数 = 0f;
    }
}
