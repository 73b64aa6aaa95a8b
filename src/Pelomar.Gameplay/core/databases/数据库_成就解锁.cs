namespace Pelomar.Gameplay;

/// <summary>The achievements that follow from the lifetime statistics.</summary>
[LivesOn(常数类.命名_数据库)]
public sealed class 数据库_成就解锁 : Component
{
    public List<成就解锁类> 成就解锁列表 = [];

    protected override void OnCreated() => Partners.Find<事件管理器_系统>()?.事件_内容解锁检测.Add(内容解锁检测);

    public void 内容解锁检测()
    {
        foreach (var entry in 成就解锁列表)
        {
            if (entry.解锁条件列表.TrueForAll(conditions => conditions.是否解锁检测()))
            {
                SteamWorks函数.解锁成就(entry.成就名);
            }
        }
    }

    /// <summary>An achievement and the conditions that must all hold for it.</summary>
    public sealed class 成就解锁类
    {
        public string 成就名 = "";
        public List<内容解锁数据模板> 解锁条件列表 = [];
    }
}
