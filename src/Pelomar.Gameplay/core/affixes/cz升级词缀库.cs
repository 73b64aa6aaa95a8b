namespace Pelomar.Gameplay;

/// <summary>The upgrades on offer for each unit.</summary>
[LivesOn(常数类.命名_数据库)]
public sealed class cz升级词缀库 : Component
{
    public List<升级方案单元> 升级方案列表 = [];

    /// <summary>A random upgrade from the unit's first row, or 0.</summary>
    public int 随机词缀(int 升级炮台id) =>
        升级炮台id > 0 && 升级方案列表.Find(row => row.炮台id == 升级炮台id) is { 升级词缀id: [_, ..] offers }
            ? Chance.Game.Pick(offers)
            : 0;

    /// <summary>The upgrades of all the unit's rows; false when it has no row.</summary>
    public bool 获取单位词缀列表(int 单位id, out List<int> 词缀列表)
    {
        var rows = 升级方案列表.FindAll(row => row.炮台id == 单位id);
        词缀列表 = [.. rows.SelectMany(row => row.升级词缀id)];
        return rows.Count > 0;
    }

    /// <summary>One unit's row of upgrades.</summary>
    public sealed class 升级方案单元
    {
        public int 炮台id;
        public List<int> 升级词缀id = [];
    }
}
