/*
 * Holds one difficulty's id, images and unlock conditions, and looks up its localized texts by
 * keys ending in the id.
 */
namespace Pelomar.Gameplay;

/// <summary>One difficulty.</summary>
public sealed class 难度数据模板 : DataAsset
{
    public int id;
    public Sprite? 难度图标;
    public 内容解锁数据模板? 解锁数据;
    public Sprite? 难度对应角色框;

    public string 难度名称() => 常用函数.本地化_文本(常数类.本地化表_难度, $"难度_名称_{id}");

    public string 难度介绍() => 常用函数.本地化_文本(常数类.本地化表_难度, $"难度_介绍_{id}");

    public string 二级详细说明() => 常用函数.本地化_文本(常数类.本地化表_难度, $"难度_详细说明_{id}");
}
