namespace Pelomar.Gameplay;

public static partial class 函数库
{
    /// <summary>A run-wide attribute bonus for placed units of some or all categories.</summary>
    public sealed class 特殊加成类
    {
        public 加成属性枚举 加成属性;
        public float 加成值;
        public bool 是否全部分类影响 = true;
        public List<模块_基本属性.单位分类枚举> 受影响的单位分类 = [];

        /// <summary>Whether the other gives the same units as much of the same attribute.</summary>
        public bool IsSameAs(特殊加成类 other) =>
            (加成属性, 加成值, 是否全部分类影响) == (other.加成属性, other.加成值, other.是否全部分类影响)
            && 受影响的单位分类.SequenceEqual(other.受影响的单位分类);

        public bool Affects(模块_基本属性.单位分类枚举 category) => 是否全部分类影响 || 受影响的单位分类.Contains(category);
    }
}
