namespace Pelomar.Gameplay;

/// <summary>One level's waves.</summary>
public sealed class 攻击波次数据模板 : DataAsset
{
    /// <summary>Each wave waits to be started from outside, not by the timer.</summary>
    public bool 是否被动刷怪;

    public bool 是否最终关卡;
    public bool 是否替换怪物难度等级 = true;
    public int 怪物难度等级;
    public int 波次上限;
    public float 默认波次上限时间;
    public float 默认波次等待时间;
    public bool boss关无限时间;
    public List<波次数据数据包> 波次数据 = [];
    public List<额外难度波次数据类> 额外难度波次列表 = [];
    public bool 确认初始化 = true;

    /// <summary>One wave.</summary>
    public sealed class 波次数据数据包
    {
        public List<出怪单元> 组次数据 = [];
        public bool 是否为boss波;

        /// <summary>Seconds the fight may last before the next wave comes anyway.</summary>
        public float 上限时间;

        /// <summary>Seconds of calm before the wave.</summary>
        public float 等待时间;

        public bool 是否含有飞行敌人;
    }

    /// <summary>One spawn group: its list of enemies, repeated <see cref="数量"/> times.</summary>
    public sealed class 出怪单元
    {
        public List<Template> 单位 = [];
        public bool 是否为boss;

        /// <summary>Seconds after the previous group started.</summary>
        public float 出现延迟 = 2f;

        public int 数量 = 1;
    }

    /// <summary>A second table whose groups come out alongside the level's own, from a difficulty up.</summary>
    public sealed class 额外难度波次数据类
    {
        public int 难度;
        [Authored] public 攻击波次数据模板 波次数据 = null!;
    }
}
