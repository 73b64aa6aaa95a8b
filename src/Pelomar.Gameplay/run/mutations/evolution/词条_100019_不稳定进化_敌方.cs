namespace Pelomar.Gameplay;

/// <summary>
/// An enemy evolves at random as it appears: five in nine perish at once, the rest double up, grow fangs that heal,
/// shoot quakes, or swallow coins from every fourth hit and spill them as they fall.
/// </summary>
public sealed class 词条_100019_不稳定进化_敌方() : HostRolledTrait(常数类.联机广播Key_突变_不稳定进化, sides: 9)
{
    private const int HitsPerCoin = 4;
    private const int MostCoins = 10;
    private static readonly Vector2 Step = new(0.3f);
    private static readonly Colour Quake = new(1f, 0.49f, 0.86f, 1f);
    private static readonly Colour Gold = new(1f, 0.94f, 0.36f, 1f);

    public int 金钱数;
    public int 受击次数;
    public bool 是否獠牙突变;
    public bool 是否吞金突变;

    protected override void Rolled(int roll) => 不稳定进化(roll);

    private void 不稳定进化(int roll)
    {
        switch (roll)
        {
            case <= 4:
                // Also one that comes out of the ground, which cannot be hurt as it does.
                KillCarrier();
                break;
            case 5:
                词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, 1f);
                词条函数.属性.增加基本属性(Owner, 基本属性枚举.百分比生命上限, 1f);
                Owner.LocalScale += Step;
                break;
            case 6:
                是否獠牙突变 = true;
                ShrinkBy(Owner, Step);
                break;
            case 7:
                攻击属性?.子弹 = 预制体.子弹_小地震波;
                词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.穿透, 99f);
                FindPicture()?.Colour = Quake;
                break;
            default:
                是否吞金突变 = true;
                FindPicture()?.Colour = Gold;
                break;
        }
    }

    private void 攻击发动()
    {
        if (是否獠牙突变)
        {
            Send(消息.受到治疗, 0.02f * 基本属性.当前生命值上限);
        }
    }

    private void 受到伤害()
    {
        if (!是否吞金突变)
        {
            return;
        }

        if (++受击次数 == HitsPerCoin)
        {
            (受击次数, 金钱数) = (0, 金钱数 + 1);
        }
    }

    private void 死亡触发()
    {
        if (!是否吞金突变 || 金钱数 <= 0)
        {
            return;
        }

        PlayEffect(特效.金币效果);
        金钱数 = Math.Min(金钱数, MostCoins);
        ScatterAlike(chance =>
        {
            for (var i = 0; i < 金钱数; i++)
            {
                预制体.掉落_货币小?.Create(Nearby(0.5f, chance), Owner.Rotation);
            }
        });
    }
}
