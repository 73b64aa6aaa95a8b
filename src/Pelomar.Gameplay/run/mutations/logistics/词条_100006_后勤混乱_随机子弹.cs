/*
 * Rolls a number shortly after the unit appears, which chooses the projectile, the extra pierce
 * and any added effect. Offline and on the host 随机子弹 rolls, applies the result through 更改子弹 and
 * passes it to UnitRolls; on a client 接受广播 unpacks the number and takes the same path. The
 * template and pierce go into the attack profile, a status onto the unit, and a blast or push onto
 * the last shot fired.
 */
namespace Pelomar.Gameplay;

/// <summary>
/// Swaps the unit's projectile for one of 31 kinds, some with more pierce, a status, a blast or a push. In co-op the
/// host rolls and tells the client's copy of this very unit, second roll included.
/// </summary>
public sealed class 词条_100006_后勤混乱_随机子弹() : Affix(100006, "后勤混乱_随机子弹")
{
    /// <summary>
    /// Rolls run from 0 to 32, and 30, 31 and 32 all give the 特制子弹, so it has three chances in 33.
    /// </summary>
    private const int Kinds = 33;
    private const int TwoKinds = 23;
    /// <summary>
    /// The second roll sits above the low 8 bits: 23 with 1 travels as 23 + 256 = 279 and comes
    /// back as 279 &amp; 255 = 23 and 279 &gt;&gt; 8 = 1.
    /// </summary>
    private const int SecondRollShift = 8;
    private const int AllOf = 999;

    private static readonly int[] KeepTheirOwn = [156, 160, 170];

    public 模块_攻击? 攻击;

    protected override void Apply()
    {
        After(0.1f, 随机子弹);
        if (Coop.IsClient)
        {
            UnitRolls.Await(常数类.联机广播Key_突变_后勤混乱, this, 接受广播);
        }
    }

    private void 随机子弹()
    {
        攻击 ??= 攻击模块;
        // The host sends nothing for an exempt unit, so the client's copy keeps its projectile
        // too.
        if (KeepTheirOwn.Contains(基本属性.ID) || Coop.IsClient)
        {
            return;
        }

        var roll = Chance.Game.Range(0, Kinds);
        var second = roll == TwoKinds ? Chance.Game.Range(0, 2) : 0;
        更改子弹(roll, second);
        UnitRolls.Tell(常数类.联机广播Key_突变_后勤混乱, this, roll | (second << SecondRollShift));
    }

    private void 接受广播(int 值)
    {
        // The number may arrive before the delayed 随机子弹 has fetched the module, and without it
        // 更改子弹 changes nothing.
        攻击 ??= 攻击模块;
        更改子弹(值 & ((1 << SecondRollShift) - 1), 值 >> SecondRollShift);
    }

    private void 更改子弹(int roll, int second)
    {
        if (攻击属性 is not { } profile || 攻击 is null)
        {
            return;
        }

        var shots = 预制体;
        // Roll 23 splits in two: a second roll of 1 gives the same shot as roll 17, and 0 gives
        // the 超大咸鸭蛋 with 10 more pierce.
        var (template, pierce) = roll switch
        {
            0 => (shots.子弹_仙人掌, 0),
            1 => (shots.子弹_基地车, 0),
            2 => (shots.子弹_基地车_坦克, 0),
            3 => (shots.子弹_地震拳, AllOf),
            4 => (shots.子弹_导弹, 0),
            5 => (shots.子弹_移动电鳗子弹, 0),
            6 => (shots.子弹_超大子弹, 2),
            7 => (shots.子弹_肌肉鼠远程, 0),
            8 => (shots.子弹_蜂囊弹, 0),
            9 => (shots.子弹_鸡头子弹, 0),
            10 => (shots.子弹_纳米子弹, 0),
            11 => (shots.子弹_蟹尔比刀片, 0),
            12 => (shots.子弹_巨大火球, AllOf),
            13 => (shots.子弹_超级招财猫, AllOf),
            14 => (shots.子弹_闪电犬, 0),
            15 => (shots.子弹_青蛙炮台, 3),
            16 => (shots.子弹_路霸熊, 0),
            17 => (shots.子弹_中华田园企鹅, 0),
            18 => (shots.子弹_加特林黄蜂, 1),
            19 => (shots.子弹_老胡子弹, 0),
            20 => (shots.子弹_橘子, 0),
            21 => (shots.子弹_蝰蛇, 0),
            22 => (shots.子弹_猢狲禁军, 0),
            23 when second == 1 => (shots.子弹_中华田园企鹅, 0),
            23 => (shots.子弹_超大咸鸭蛋, 10),
            24 => (shots.子弹_长辑之剑, 0),
            25 => (shots.子弹_喷水鱼, 0),
            26 => (shots.子弹_熔岩水母塔, 3),
            27 => (shots.子弹_小狗激光, AllOf),
            28 => (shots.子弹_深海王, 10),
            29 => (shots.子弹_拳击龙虾_大, 0),
            _ => (shots.子弹_特制子弹, 0),
        };
        profile.子弹 = template;
        profile.SetPierce(profile.穿透数量 + pierce);

        switch (roll)
        {
            case 10:
                Inflict(状态枚举.脆弱, new Vector4(0.25f, 0f, 0f, 0f), 2f);
                break;
            case 11:
                Inflict(状态枚举.流血, new Vector4(20f, 0f, 0f, 0f), 2f);
                break;
            case 25:
                Inflict(状态枚举.潮湿, new Vector4(0.25f, 0f, 0f, 0f), 2f);
                break;
            case 26:
                Inflict(状态枚举.灼烧, new Vector4(10f, 0.2f, 0.2f, 0.2f), 2f);
                break;
        }

        // A unit that has not fired yet gets neither blast nor push.
        if (攻击.LastShot is not { } fired)
        {
            return;
        }

        switch (roll)
        {
            case 2 or 4 or 19:
                ShotEditAffix.Explode(fired, shots.爆炸_继承伤害);
                break;
            case 21:
                Push(fired, new Vector4(0f, 0f, 10f, 0.1f));
                break;
            case 28:
                Push(fired, new Vector4(0f, 0f, 100f, 0.5f));
                break;
            case 29:
                Push(fired, new Vector4(0f, 0f, 50f, 0.25f));
                break;
        }
    }

    private void Inflict(状态枚举 status, Vector4 effect, float seconds) =>
        词条函数.状态.单位攻击造成状态(Owner, status, effect, seconds);

    /// <summary>
    /// Adds strength in the third place and seconds in the fourth, so roll 29 puts 50 and 0.25
    /// seconds on top of the shot's own knockback.
    /// </summary>
    private static void Push(模块_伤害精灵 shot, Vector4 push)
    {
        shot.伤害数据.是否击退 = true;
        shot.伤害数据.击退参数 += push;
    }
}
