namespace Pelomar.Gameplay;

public static partial class 函数库
{
    /// <summary>One attribute bonus of an affix.</summary>
    public sealed class 属性加成类
    {
        public 加成属性枚举 加成属性;
        public float 加成值;
    }
}
