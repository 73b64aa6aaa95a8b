namespace Pelomar.Gameplay;

/// <summary>
/// The first star mode: turrets grow on kills, guards harden under blows, nests hold four, warriors throw piercing
/// dolphins, and traps drop a coin for one kill in two.
/// </summary>
public sealed class 词条_100021_明星禽甲() : Affix(100021, "明星禽甲")
{
    private const int HitsPerArmour = 9;
    private const int NestCap = 4;
    private const int WarriorPierce = 5;

    public bool 是否炮台;
    public int 守卫计数;
    public bool 是否守卫;
    public int 概率 = 2;
    public bool 是否陷阱;
    public bool 是否战士;

    // Both sides of a co-op game see a trap's kills and drop its coin, so they count instead of drawing.
    private float coinPool;

    protected override void Apply() => 本期明星();

    private void 本期明星()
    {
        switch (基本属性.单位分类)
        {
            case 单位分类枚举.炮台:
                是否炮台 = true;
                break;
            case 单位分类枚举.守卫:
                是否守卫 = true;
                break;
            case 单位分类枚举.巢穴:
                Get<词条_100009_巢穴类召唤>()?.召唤物上限 = NestCap;
                break;
            case 单位分类枚举.战士:
                是否战士 = true;
                break;
            case 单位分类枚举.陷阱:
                是否陷阱 = true;
                break;
        }
    }

    private void 击杀判断(Vector2 位置)
    {
        if (是否炮台)
        {
            词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.攻击力, 1f);
        }

        if (是否陷阱 && ChanceGate.Pass(ref coinPool, 概率))
        {
            预制体.掉落_货币小?.Create(位置);
        }
    }

    private void 受到伤害()
    {
        if (!是否守卫 || ++守卫计数 <= HitsPerArmour)
        {
            return;
        }

        词条函数.属性.增加基本属性(Owner, 基本属性枚举.护甲, 1f);
        守卫计数 = 0;
    }

    private void 治疗出现()
    {
        if (是否守卫 && 基本属性.当前格挡值 > 0f)
        {
            词条函数.属性.增加基本属性(Owner, 基本属性枚举.护甲, -1f);
        }
    }

    private void 攻击发动()
    {
        if (!是否战士 || 攻击属性 is not { } weapon)
        {
            return;
        }

        weapon.子弹 = weapon.是否爆炸 ? 预制体.子弹_海豚_爆炸 : 预制体.子弹_海豚;
        weapon.穿透数量 = WarriorPierce;
    }
}
