namespace Pelomar.Gameplay;

/// <summary>A ring or a bar beside a hero that shows how full something is.</summary>
public sealed class Gauge : Component
{
    public float Fill
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            Get<RingRenderer>()?.Amount = field;
            Get<BarRenderer>()?.Amount = field;
        }
    }

    public void Show(float fill, bool isShown)
    {
        Fill = fill;
        Owner.SetActive(isShown);
    }

    public void ShowUntilFull(float fill) => Show(fill, fill < 1f);

    /// <remarks>
    /// The countdown starts from the interval of the gun's current pace, so the ring measures it by that pace too: by
    /// the base pace, a quickened gun's ring began half full and a slowed one's stayed empty for much of the reload.
    /// </remarks>
    public void ShowReload(模块_攻击属性 weapon) => ShowUntilFull(1f - (weapon.当前攻击倒计时 * weapon.当前攻击速度));
}
