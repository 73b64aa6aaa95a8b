/*
 * Shows how many collectable units are unlocked, once for the friendly side and once for the rest,
 * as a label and a bar. Both are counted on start and again when their update methods are called.
 */
namespace Pelomar.Gameplay;

/// <summary>Counts what the player has collected of each side, and honours a full collection.</summary>
public sealed class UI_内容解锁_图鉴解锁数量信息 : Component
{
    [Authored] public Label 文本_禽甲解锁数量 = null!;
    [Authored] public Image 图片_禽甲进度条 = null!;
    [Authored] public Label 文本_敌人解锁数量 = null!;
    [Authored] public Image 敌人进度条 = null!;

    public void 更新禽甲信息() => Count(friendly: true, 文本_禽甲解锁数量, 图片_禽甲进度条, "博物学家");

    public void 更新植物信息() => Count(friendly: false, 文本_敌人解锁数量, 敌人进度条, "植物学家");

    protected override void OnStart()
    {
        更新禽甲信息();
        更新植物信息();
    }

    private static void Count(bool friendly, Label text, Image bar, string achievement)
    {
        var side = Partners.单位库.单位列表.FindAll(entry => entry.IsCollectable && entry.IsFriendly == friendly);
        // With 12 of 40 unlocked the label reads "12/40" and the bar fills to 0.3.
        var unlocked = side.Count(entry => Partners.单位库.是否解锁(entry.id));
        (text.Text, bar.FillAmount) = ($"{unlocked}/{side.Count}", (float)unlocked / side.Count);
        if (unlocked == side.Count)
        {
            SteamWorks函数.解锁成就(achievement);
        }
    }
}
