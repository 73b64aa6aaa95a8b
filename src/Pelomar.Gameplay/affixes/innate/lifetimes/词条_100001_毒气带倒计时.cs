namespace Pelomar.Gameplay;

/// <summary>The gas clears after 5 seconds.</summary>
public sealed class 词条_100001_毒气带倒计时() : Countdown(100001, "毒气带倒计时", seconds: 5f)
{
    public float 触发时间 { get => 计时器; set => 计时器 = value; }
}
