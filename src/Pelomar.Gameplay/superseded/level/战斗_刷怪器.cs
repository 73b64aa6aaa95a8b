namespace Pelomar.Gameplay;

/// <summary>An older spawn point, which works through its list during one wave.</summary>
public sealed class 战斗_刷怪器 : Component
{
    private const int LongestRandomPause = 7;

    public int 触发波次;
    public List<出怪单元> 刷怪列表 = [];

    /// <summary>Draws the first <see cref="队伍数"/> entries of the list from <see cref="敌人"/>.</summary>
    public bool 是否随机;

    public Template[] 敌人 = [];
    public int 数量min = 1;

    /// <summary>Never drawn itself.</summary>
    public int 数量max = 5;

    public int 队伍数 = 4;

    public bool 发送完成;
    public float 倒计时;
    public int 当前列表数;

    private 战斗_波次控制器 波次控制器 = null!;

    private bool IsDue => 波次控制器.当前波次 == 触发波次;

    public void 初始化() => 波次控制器 = Partners.Get<战斗_波次控制器>();

    public void 发送信息()
    {
        if (发送完成 || !IsDue)
        {
            return;
        }

        波次控制器.增加出怪口(Owner);

        // An entry without a template is a pause: it brings no enemy whose death could end the wave.
        波次控制器.增加敌人(刷怪列表.Where(entry => entry.单位 is not null).Sum(entry => entry.数量));
        发送完成 = true;
    }

    public void 刷怪()
    {
        if (当前列表数 >= 刷怪列表.Count || (倒计时 -= Clock.Delta) > 0f)
        {
            return;
        }

        // What a pause ran past zero within the frame comes off the next one, so that a list keeps its pace at any frame
        // rate. The first entry waits for nothing: it is due when the wave starts.
        var overrun = 当前列表数 > 0 ? MathF.Min(-倒计时, Clock.Delta) : 0f;
        var entry = 刷怪列表[当前列表数++];
        倒计时 = entry.后置间隔 - overrun;
        for (var i = 0; i < entry.数量; i++)
        {
            entry.单位?.Create(Position);
        }
    }

    public void 出怪完成判定()
    {
        if (当前列表数 >= 刷怪列表.Count)
        {
            波次控制器.减少出怪口(Owner);
        }
    }

    public void 随机刷怪()
    {
        foreach (var entry in 刷怪列表.Take(队伍数))
        {
            entry.单位 = Chance.Game.Pick(敌人);
            entry.后置间隔 = Chance.Game.Range(1, LongestRandomPause + 1);
            entry.数量 = Chance.Game.Range(数量min, 数量max);
        }
    }

    public void 随机判定()
    {
        if (是否随机)
        {
            随机刷怪();
        }
    }

    protected override void OnStart()
    {
        初始化();

        // Drawn first, or a wave that is already due would wait for enemies that never come.
        随机判定();
        发送信息();
    }

    protected override void OnFrame()
    {
        发送信息();
        if (IsDue)
        {
            刷怪();
        }

        出怪完成判定();
    }

    /// <summary>One group of enemies and the pause after it.</summary>
    public sealed class 出怪单元
    {
        public Template? 单位;
        public int 数量 = 1;
        public float 后置间隔 = 2f;
    }
}
