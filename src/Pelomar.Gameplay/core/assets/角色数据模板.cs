namespace Pelomar.Gameplay;

/// <summary>One hero.</summary>
public sealed class 角色数据模板 : DataAsset
{
    public int id;
    [Authored] public Template 单位预制体 = null!;

    /// <summary>Ids of the units that every run with this hero starts with.</summary>
    public List<int> 固定单位奖励 = [];

    public 内容解锁数据模板? 解锁数据;
}
