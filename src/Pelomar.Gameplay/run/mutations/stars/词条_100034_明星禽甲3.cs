namespace Pelomar.Gameplay;

/// <summary>
/// The third star mode: turrets shoot far-reaching viper darts, guards fall as gems, plain nests may hatch a star,
/// warriors carry a shotgun, traps call down lightning and special units grow golden dragons.
/// </summary>
public sealed class 词条_100034_明星禽甲3() : Affix(100034, "明星禽甲3")
{
    private const int Stars = 5;
    private const int KeepsItsOwn = -1;

    public bool 是否爆炸子弹;

    protected override void Apply() => 本期明星();

    private void 本期明星()
    {
        switch (基本属性.单位分类)
        {
            case 单位分类枚举.炮台:
                词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.攻击范围, 200f);
                if (攻击属性 is { } turret)
                {
                    turret.子弹 = 预制体.子弹_蝰蛇;
                    是否爆炸子弹 = turret.是否爆炸;
                }

                break;
            case 单位分类枚举.守卫:
                Owner.Add<词条_348_宝石虫>();
                break;
            case 单位分类枚举.巢穴:
                换成明星();
                break;
            case 单位分类枚举.战士:
                词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.额外弹丸数量, 2f);
                词条函数.属性.增加基本属性(Owner, 基本属性枚举.生命再生, 20f);
                Owner.Add<词条_100124_喷子路霸熊>();
                break;
            case 单位分类枚举.陷阱:
                if (攻击属性 is { } trap)
                {
                    (trap.穿透数量, trap.攻击范围) = (0, 3.5f);
                    词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.额外弹丸数量, 1f);
                    Owner.Add<词条_200009_落雷金枪鱼>();
                    trap.子弹 = 预制体.子弹_落雷金枪鱼;
                }

                break;
            case 单位分类枚举.特殊:
                Owner.Add<词条_244_黄金龙雕像>();
                break;
        }
    }

    /// <summary>
    /// A plain nest may hatch one of the five stars instead of its own creature. In co-op the host draws and tells the
    /// client's copy, so that both players see the nest hatch the same.
    /// </summary>
    private void 换成明星()
    {
        if (基本属性.稀有度 is not (稀有度枚举.粗糙 or 稀有度枚举.普通 or 稀有度枚举.精良))
        {
            return;
        }

        UnitRolls.Share(常数类.联机广播Key_突变_明星禽甲3_巢穴, this, static () =>
            Chance.Game.Range(0, 2) == 0 ? Chance.Game.Range(0, Stars) : KeepsItsOwn, 成为明星);
    }

    private void 成为明星(int star)
    {
        if (star < 0)
        {
            return;
        }

        BattleCry();
        var made = 预制体;
        Get<词条_100009_巢穴类召唤>()?.SwapFirstTroop(Math.Clamp(star, 0, Stars - 1) switch
        {
            0 => made.禽甲糯团,
            1 => made.禽甲柏舟,
            2 => made.禽甲铁铃,
            3 => made.禽甲青禾,
            _ => made.禽甲苒苒,
        });
    }

    private void 攻击发动()
    {
        if (是否爆炸子弹 && 攻击模块?.LastShot is { } shot)
        {
            ShotEditAffix.Explode(shot, 预制体.爆炸_继承伤害);
        }
    }
}
