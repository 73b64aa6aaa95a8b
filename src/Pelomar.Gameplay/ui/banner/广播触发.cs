namespace Pelomar.Gameplay;

/// <summary>A zone that, once the hero steps in, feeds a sequence of lines to the banner on "世界".</summary>
public sealed class 广播触发 : Component
{
    public List<内容列表> 播送内容列表 = [];

    /// <summary>Waits for the hero again after the last line, instead of vanishing.</summary>
    public bool 是否重复触发;

    private bool 是否触发过;
    private float 时间;
    private int 当前播报序号;

    protected override void OnFrame()
    {
        时间 += Clock.Delta;
        if (!是否触发过)
        {
            return;
        }

        if (当前播报序号 < 播送内容列表.Count)
        {
            SendWhenDue(播送内容列表[当前播报序号]);
        }
        else if (是否重复触发)
        {
            (是否触发过, 当前播报序号) = (false, 0);
        }
        else
        {
            Owner.Destroy();
        }
    }

    protected override void OnTriggerStay(Collider other) => 是否触发过 |= other.Owner.Name == 常数类.命名_玩家;

    private void SendWhenDue(内容列表 line)
    {
        if (时间 < line.触发时间)
        {
            return;
        }

        Partners.世界.Send(消息.获取内容, line.内容);
        时间 = 0f;
        当前播报序号++;
    }

    /// <summary>A line, and the seconds between the one before it and itself.</summary>
    public sealed class 内容列表
    {
        public float 触发时间;
        public 广播器.广播内容包 内容 = new();
    }
}
