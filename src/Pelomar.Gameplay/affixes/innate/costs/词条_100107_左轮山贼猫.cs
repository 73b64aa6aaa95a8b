namespace Pelomar.Gameplay;

/// <summary>Fans the hammer: five more shots in the half second after each one. Flees when badly hurt.</summary>
public sealed class 词条_100107_左轮山贼猫() : Flight(100107, "左轮山贼猫")
{
    public float 第一发间隔 = 0.1f;
    public float 第二发间隔 = 0.2f;
    public float 第三发间隔 = 0.3f;
    public float 第四发间隔 = 0.4f;
    public float 第五发间隔 = 0.5f;

    private void 攻击发动()
    {
        foreach (var delay in (ReadOnlySpan<float>)[第一发间隔, 第二发间隔, 第三发间隔, 第四发间隔, 第五发间隔])
        {
            After(delay, static (词条_100107_左轮山贼猫 cat) => cat.单发());
        }
    }
}
