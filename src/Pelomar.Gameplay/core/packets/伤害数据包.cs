namespace Pelomar.Gameplay;

public static partial class 世界类
{
    /// <summary>One hit, on its way from an attacker to a target.</summary>
    public sealed class 伤害数据包
    {
        public SceneObject? 攻击目标;
        public Vector2 攻击坐标;
        public bool 是否制导;
        public SceneObject? 攻击者;
        public 阵营 所属阵营;

        /// <summary>Before resistance and block. A negative value is no hit at all.</summary>
        public float 攻击伤害;

        /// <summary>A crit multiplies the damage by one plus this.</summary>
        public float 暴击倍率;

        /// <summary>The list is the packet's own; its entries are shared.</summary>
        public List<状态类> 造成状态 = [];

        public bool 是否产生仇恨;
        public bool 是否暴击;
        public int 穿透数量;

        /// <summary>The fraction by which the damage grows after each target pierced.</summary>
        public float 穿透伤害加成;

        public bool 是否击退;
        public bool 是否爆炸;
        public 击退类型枚举 击退类型;

        /// <summary>X and Y: the point to be pushed from. Z: the strength. W: the seconds.</summary>
        public Vector4 击退参数;

        /// <summary>Away from the attacker, back along the target's own path, or exactly as given.</summary>
        public enum 击退类型枚举 { 相对位置击退, 行进路径击退, 纯方向击退 }

        /// <summary>Takes over a hit. The pierce bonus belongs to the projectile, so it stays.</summary>
        public void CopyFrom(伤害数据包 other)
        {
            if (other == this)
            {
                return;
            }

            攻击目标 = other.攻击目标;
            攻击坐标 = other.攻击坐标;
            是否制导 = other.是否制导;
            攻击者 = other.攻击者;
            所属阵营 = other.所属阵营;
            攻击伤害 = other.攻击伤害;
            暴击倍率 = other.暴击倍率;
            造成状态.Clear();
            造成状态.AddRange(other.造成状态);
            是否产生仇恨 = other.是否产生仇恨;
            是否暴击 = other.是否暴击;
            穿透数量 = other.穿透数量;
            是否击退 = other.是否击退;
            是否爆炸 = other.是否爆炸;
            击退类型 = other.击退类型;
            击退参数 = other.击退参数;
        }

        public 伤害数据包 Clone()
        {
            var copy = new 伤害数据包 { 穿透伤害加成 = 穿透伤害加成 };
            copy.CopyFrom(this);
            return copy;
        }
    }
}
