namespace Pelomar.Gameplay;

/// <summary>The older faction table; combat asks <see cref="阵营数据库"/>.</summary>
public sealed class zy阵营库 : Component
{
    public int 当前阵营数 = 5;
    public 阵营类 新阵营 = new();
    public List<阵营类> 阵营关系表 = [];

    /// <summary>One faction with its foes and allies.</summary>
    public sealed class 阵营类
    {
        public string tag = "";
        public int 阵营;
        public List<int> 敌对阵营 = [];
        public List<int> 合作阵营 = [];
    }
}
