namespace Pelomar.Gameplay;

/// <summary>The component types that content and peers may attach by name.</summary>
public sealed class 脚本字典数据模板 : DataAsset
{
    public List<Type> 脚本列表 = [];
    public List<Type?> 待添加的脚本列表 = [];

    // Asking nine hundred types for their names on every grant costs time, and garbage once the runtime has let
    // their cached names go, so the names are indexed; the first listed type of a name wins.
    private readonly Dictionary<string, Type> byName = [];
    private List<Type>? indexed;
    private int indexedCount;

    public Type? 获取值(string key)
    {
        if (indexed != 脚本列表 || indexedCount != 脚本列表.Count)
        {
            Index();
        }

        return byName.GetValueOrDefault(key);
    }

    private void Index()
    {
        byName.Clear();
        foreach (var type in 脚本列表)
        {
            byName.TryAdd(type.Name, type);
        }

        (indexed, indexedCount) = (脚本列表, 脚本列表.Count);
    }

    /// <summary>Moves the waiting types that are not yet listed to the end of the list.</summary>
    public void 添加字典()
    {
        脚本列表.AddRange([.. 待添加的脚本列表.OfType<Type>().Except(脚本列表)]);
        待添加的脚本列表.Clear();
    }
}
