namespace Pelomar.Engine;

/// <summary>Turns a held button into one step at once and, after a pause, a steady run of them.</summary>
internal struct Repeater
{
    private const float FirstPause = 0.4f;
    private const float Interval = 0.09f;

    private float wait;

    public bool Fires(bool wentDown, bool isHeld)
    {
        wait = wentDown || !isHeld ? FirstPause : wait - Clock.RealDelta;
        if (wait > 0)
        {
            return wentDown;
        }

        wait = Interval;
        return true;
    }
}
