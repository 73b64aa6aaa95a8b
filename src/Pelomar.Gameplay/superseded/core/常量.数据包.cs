namespace Pelomar.Gameplay;

public static partial class 常量
{
    /// <summary>The older packets; combat now uses those of <c>世界类</c>.</summary>
    public static class 数据包
    {
        /// <summary>A named task and how far it has come.</summary>
        public sealed class 任务数据
        {
            public string 任务名 = "";
            public int 进度;

            public void 增加进度(int n) => 进度 += n;

            public void 写入进度(int n) => 进度 = n;
        }

        /// <summary>An attribute that a status changes.</summary>
        public sealed class 底层状态数据
        {
            public 枚举.属性因子枚举 属性因子;
            public float 数值;
            public bool 周期触发;

            public void 写入底层状态(枚举.属性因子枚举 属性, float 值) => (属性因子, 数值) = (属性, 值);
        }

        /// <summary>A switch that a status sets.</summary>
        public sealed class 状态开关数据
        {
            public 枚举.开关因子枚举 状态开关;
            public bool 开关;

            public void 写入开关状态(枚举.开关因子枚举 状态, bool 值) => (状态开关, 开关) = (状态, 值);
        }

        /// <summary>A status made of attribute changes and switches.</summary>
        public sealed class 状态数据
        {
            public string 状态名称 = "";
            public int id号;
            public List<底层状态数据> 底层状态 = [];
            public List<状态开关数据> 开关状态 = [];
            public 枚举.状态标签大类枚举 状态标签;
            public bool 是否永久;
            public float 持续时间;
            public bool 是否叠加;
            public int 叠加上限;

            public void 写入ID设置(int id) => id号 = id;

            public void 写入详细设置(bool 永久) => 是否永久 = 永久;

            public void 写入详细设置(float 时间) => 持续时间 = 时间;

            public void 写入详细设置(bool 叠加, int 上限) => (是否叠加, 叠加上限) = (叠加, 上限);

            public void 写入详细设置(bool 永久, float 时间, bool 叠加, int 上限) =>
                (是否永久, 持续时间, 是否叠加, 叠加上限) = (永久, 时间, 叠加, 上限);

            public void 写入开关状态(params IEnumerable<状态开关数据> 数据) => 开关状态.AddRange(数据);

            public void 写入底层状态(params IEnumerable<底层状态数据> 数据) => 底层状态.AddRange(数据);
        }

        /// <summary>The damage of one hit.</summary>
        public sealed class 伤害数据
        {
            public SceneObject? 攻击者;
            public SceneObject? 目标;
            public 阵营数据库.阵营 所属阵营;
            public float 伤害;
            public List<状态数据> 状态 = [];
            public List<枚举.单位类型> 可攻击单位类型 = [];
            public float 暴击率;
            public float 暴击倍率;

            internal 伤害数据 Copy() => (伤害数据)MemberwiseClone();
        }

        /// <summary>One attack.</summary>
        public sealed class 攻击数据包
        {
            public 伤害数据 伤害 = new();
            public List<状态数据> 状态 = [];
            public int 多重攻击;
            public List<单位定位加成> 定位加成 = [];
            public List<枚举.单位类型> 可攻击单位类型 = [];
            public SceneObject? 攻击者;
            public SceneObject? 目标;
            public bool 是否暴击;
            public float 暴击倍率;
            public 阵营数据库.阵营 所属阵营;

            public void 写入伤害(伤害数据 数据) => 伤害 = 数据.Copy();

            public void 写入状态(状态数据 数据) => 状态.Add(数据);

            public void 写入状态(List<状态数据> 列表) => 状态 = 列表;
        }

        /// <summary>An attack and how its projectile behaves.</summary>
        public sealed class 伤害精灵数据包
        {
            public 攻击数据包 攻击数据 = new();
            public bool 被动触发;
            public bool 是否继承;
            public bool 是否制导;
            public bool 是否弹道;
            public bool 是否穿透;
            public bool 是否爆炸;
            public bool 是否产生仇恨;
        }

        /// <summary>Resistances by kind of damage.</summary>
        public sealed class 抗性数据
        {
            public float 杀伤抗性;
            public float 物理抗性;
            public float 魔法抗性;
            public float 远程抗性;
            public float 近战抗性;
            public float 爆炸抗性;
        }

        /// <summary>A flat or percentage bonus.</summary>
        public abstract class Bonus
        {
            public bool 是否百分比;
            public float 数值;
        }

        /// <summary>A bonus against units of one role.</summary>
        public sealed class 单位定位加成 : Bonus
        {
            public 枚举.单位定位 受影响定位;
        }

        /// <summary>A bonus for one class of statuses.</summary>
        public sealed class 状态标签加成 : Bonus
        {
            public 枚举.状态标签大类枚举 受影响定位;
        }

        /// <summary>A bonus for one status.</summary>
        public sealed class 状态加成 : Bonus
        {
            public int 受到加成状态id号;
        }

        /// <summary>A knock-back.</summary>
        public sealed class 击退数据
        {
            public Vector2 击退方向;
            public float 强度;
            public float 持续时间;

            public void 写入数据(Vector2 方向, float 强度值, float 时间) => (击退方向, 强度, 持续时间) = (方向, 强度值, 时间);
        }

        /// <summary>Maps a task's progress onto a value.</summary>
        public sealed class 值映射数据
        {
            public bool 任务进度值映射;
            public float 值映射倍率 = 1f;
            public string 值映射名称 = "";
        }

        /// <summary>One bonus of a talent.</summary>
        public sealed class 天赋加成数据
        {
            public 枚举.天赋加成枚举 加成属性;
            public float 数值;
        }

        /// <summary>Marks a position.</summary>
        public sealed class 位置数据;

        /// <summary>Marks a line-up.</summary>
        public sealed class 阵容数据;
    }
}
