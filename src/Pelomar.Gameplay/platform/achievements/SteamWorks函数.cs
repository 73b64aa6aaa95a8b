namespace Pelomar.Gameplay;

/// <summary>Achievements and statistics by name. A name that the achievement table lacks does nothing.</summary>
public static class SteamWorks函数
{
    public static void 解锁成就(string 成就名)
    {
        if (IdOf(成就名) is { } id)
        {
            SDK_移动端.解锁成就(id);
        }
    }

    public static void 上传统计数据(string 数据名, int 数据值 = 1)
    {
        if (IdOf(数据名) is { } id)
        {
            SDK_移动端.增加成就进度(id, 数据值);
        }
    }

    public static void 上传统计数据(string 数据名, float 数据值) => 上传统计数据(数据名, (int)数据值);

    /// <summary>The total over all players, which this store does not collect.</summary>
    public static long 获取全局统计数据_long(string 数据名, int 统计周期) => 0;

    private static string? IdOf(string name) =>
        项目设置_成就.Instance.获取成就id(name) is var id and not 项目设置_成就.NoId ? id.ToString() : null;
}
