namespace Pelomar.Gameplay;

/// <summary>The extra reward for taking a level's challenge.</summary>
public sealed class 关卡奖励模版 : DataAsset
{
    public int id;
    public int 动力奖励;
    public int 金币奖励;
    public int 禽甲奖励;

    public string 获取词缀描述() => Texts.General($"关卡挑战_奖励_{id}");
}
