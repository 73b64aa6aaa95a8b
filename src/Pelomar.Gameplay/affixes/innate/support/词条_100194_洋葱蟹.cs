namespace Pelomar.Gameplay;

/// <summary>
/// Sheds a layer every fifth hit, up to five: each leaves it 10% quicker, a share stronger and a little larger, for
/// good. After the fifth layer it has nothing left to shed.
/// </summary>
public sealed class 词条_100194_洋葱蟹() : HitCounter(100194, "洋葱蟹", everyForm: false, AffixFlags.Default)
{
    private const int HitsPerLayer = 5;
    private const int Layers = 5;
    private const float QuickerPerLayer = 0.1f;
    private const float SmallestScale = 0.4f;

    private int 计数;

    public int 触发次数;

    /// <summary>How much larger each layer leaves it; only the unit can say.</summary>
    public float 大小变化;

    /// <summary>The share of attack that each layer adds; only the unit can say.</summary>
    public float 伤害加成;

    protected override void Counted()
    {
        if (触发次数 >= Layers || ++计数 < HitsPerLayer)
        {
            return;
        }

        触发次数++;
        计数 = 0;
        PlayEffect(特效.洋葱皮掉落效果);
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击速度, QuickerPerLayer);
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, 伤害加成);
        if (Owner.LocalScale.X >= SmallestScale)
        {
            Owner.LocalScale += new Vector2(大小变化);
        }
    }
}
