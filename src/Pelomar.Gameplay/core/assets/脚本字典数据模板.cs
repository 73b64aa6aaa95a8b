namespace Pelomar.Gameplay;

/// <summary>The component types that content and peers may attach by name.</summary>
public sealed class 脚本字典数据模板 : DataAsset
{
    public List<Type> 脚本列表 = [];
    public List<Type?> 待添加的脚本列表 = [];

    public Type? 获取值(string key)
    {
        foreach (var type in 脚本列表)
        {
            if (type.Name == key)
            {
                return type;
            }
        }

        return null;
    }

    /// <summary>Moves the waiting types that are not yet listed to the end of the list.</summary>
    public void 添加字典()
    {
        脚本列表.AddRange([.. 待添加的脚本列表.OfType<Type>().Except(脚本列表)]);
        待添加的脚本列表.Clear();
    }
}
