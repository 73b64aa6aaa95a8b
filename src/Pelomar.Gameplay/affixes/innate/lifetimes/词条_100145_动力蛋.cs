namespace Pelomar.Gameplay;

/// <summary>The power egg cracks after a minute, which sets off its death drops.</summary>
public sealed class 词条_100145_动力蛋() : Countdown(100145, "动力蛋", seconds: 60f)
{
    protected override void Expire()
    {
        if (!是否倒计时结束)
        {
            KillCarrier();
        }
    }
}
