namespace Pelomar.Gameplay;

/// <summary>The affix catalogue: grants an affix's bonuses and attaches its components by type name.</summary>
[LivesOn(常数类.命名_数据库)]
public sealed class cz词缀库 : Component
{
    [Authored] public 脚本字典数据模板 字典 = null!;

    /// <summary>The first one stands in for unknown ids, so it should be harmless.</summary>
    public List<词条数据模板> 词缀列表 = [];

    public string 获取词缀名称(int 词条id) => 常用函数.本地化_文本(常数类.本地化表_词条, $"词条_名称_{词条id}");

    public string 获取词缀描述(int 词条id) => 词缀列表.FindLast(template => template.id == 词条id)?.获取词缀描述()
        ?? 常用函数.本地化_文本(常数类.本地化表_词条, $"词条_介绍_{词条id}");

    public static void 赋予脚本(Type 脚本, SceneObject 单位) => 单位.Add(脚本);

    /// <summary>
    /// Calls no recompute: the unit's periodic ones pick the change up. A kind that is no known bonus changes nothing,
    /// and the grant goes on with the rest.
    /// </summary>
    public void 属性加成实现(属性加成类 加成, SceneObject 单位) => AttributeTable.Find(加成.加成属性)?.Change(单位, 加成.加成值);

    /// <summary>Grants the first template of this id that may be given.</summary>
    public void 赋予词缀(int 词缀id, SceneObject 单位, bool 是否全部继承)
    {
        if (词缀id <= 0)
        {
            return;
        }

        foreach (var template in 词缀列表)
        {
            if (template.id == 词缀id && (是否全部继承 || !template.禁止继承))
            {
                赋予词缀(template, 单位, 是否全部继承);
                return;
            }
        }
    }

    public void 赋予词缀(词条数据模板? 词缀, SceneObject 单位, bool 是否全部继承)
    {
        if (词缀 is null || (词缀.禁止继承 && !是否全部继承))
        {
            return;
        }

        foreach (var bonus in 词缀.属性加成列表)
        {
            属性加成实现(bonus, 单位);
        }

        foreach (var name in 词缀.脚本名称列表)
        {
            赋予脚本(name, 单位);
        }
    }

    public void 赋予脚本(string 词条名, SceneObject 单位)
    {
        if (string.IsNullOrEmpty(词条名))
        {
            return;
        }

        if (字典.获取值(词条名) is { } type)
        {
            赋予脚本(type, 单位);
        }
        else
        {
            Log.Warning($"The script dictionary has no \"{词条名}\".");
        }
    }

    /// <summary>The index of the last template of this id, or 0.</summary>
    public int 获取词缀序号(int 词缀id) => Math.Max(0, 词缀列表.FindLastIndex(template => template.id == 词缀id));

    public 词条数据模板 获取词缀数据(int 词缀id) => 词缀列表[获取词缀序号(词缀id)];

    /// <summary>The ids that pass to a summon, in order: all of them, or those whose template is not kept back.</summary>
    public List<int> 可继承词条(List<int> 词条列表, bool 是否全部继承) =>
        词条列表.FindAll(id => 是否全部继承 || !获取词缀数据(id).禁止继承);
}
