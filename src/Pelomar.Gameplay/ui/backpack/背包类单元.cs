namespace Pelomar.Gameplay;

/// <summary>A list's cell: passes clicks to the list, and hovering to the script that shows it.</summary>
public sealed class 背包类单元 : Component
{
    /// <summary>Its index in its list.</summary>
    public int 背包id号;

    /// <summary>The unit or affix that it stands for.</summary>
    public int 数据库id号;

    public 背包类预制体脚本? 背包类脚本;

    public Toggle? 勾选 => Get<Toggle>();

    public void 点击事件() => 背包类脚本?.选择单元(背包id号);

    public void 鼠标悬浮事件() => Owner.Send(消息.生成卡牌);

    public void 鼠标离开事件() => Owner.Send(消息.销毁卡牌);

    public void 获取背包类本体(背包类预制体脚本 脚本) => 背包类脚本 = 脚本;

    public void 取消选择() => 勾选?.IsOn = false;
}
