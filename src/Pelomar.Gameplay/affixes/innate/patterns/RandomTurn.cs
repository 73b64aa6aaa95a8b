namespace Pelomar.Gameplay;

/// <summary>
/// Turns the unit's whole volley by an angle drawn anew every 0.05 s. A unit without attack attributes only draws.
/// </summary>
public abstract class RandomTurn(int id, string name, AffixFlags flags) : Affix(id, name, flags)
{
    private const float Period = 0.05f;

    /// <summary>The angle last drawn, in degrees.</summary>
    public float 随机数;

    protected abstract float Lowest { get; }

    protected abstract float Highest { get; }

    /// <summary>Kept for templates that name it; the turn is done by the drawing.</summary>
    public void 弹丸随机偏移攻击()
    {
    }

    protected override void Apply() => Every(0f, Period, 随机数运算);

    private void 随机数运算()
    {
        随机数 = Chance.Game.Range(Lowest, Highest);
        if (攻击属性 is { } weapon)
        {
            weapon.攻击偏转角度 = 随机数;
        }
    }
}
