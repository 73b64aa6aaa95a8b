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
}
