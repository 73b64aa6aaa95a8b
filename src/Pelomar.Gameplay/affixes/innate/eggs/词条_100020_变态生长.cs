namespace Pelomar.Gameplay;

/// <summary>
/// Grows into a frog turret after 60 seconds. Meanwhile its attack grows by 10 three times, 15 seconds apart, from
/// about 5 seconds on.
/// </summary>
public sealed class 词条_100020_变态生长() : TurretHatching(100020, "变态生长")
{
    public const int Growths = 3;
    public const float GrowthPeriod = 15f;
    public const float Growth = 10f;

    private float 计时器 = 5f;
    private int 重复次数;

    protected override Template Turret => 预制体.青蛙炮台;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (重复次数 >= Growths)
        {
            return;
        }

        // Each growth comes in the frame in which its time runs out, and the next period runs from that moment: waiting
        // for the frame after and then restarting the period whole put every growth later at a low frame rate.
        计时器 -= Clock.Delta;
        if (计时器 >= 0f)
        {
            return;
        }

        计时器 += GrowthPeriod;
        重复次数 += 1;
        if (攻击属性 is { } attack)
        {
            attack.变化攻击力 += Growth;
            attack.运算攻击力();
        }
    }
}
