namespace Pelomar.Content;

/// <summary>The codex's right half: all about the chosen unit, or how to come by it.</summary>
public sealed class CodexEntry : Component
{
    [Authored] public UI_内容解锁_介绍区 Intro = null!;
    [Authored] public UI_内容解锁_图鉴词条容器 Upgrades = null!;
    [Authored] public SceneObject UpgradePanel = null!, Figures = null!;
    [Authored] public Label Summary = null!, Health = null!, Attack = null!;

    /// <summary>Stands in for the upgrades of a unit that has none to show.</summary>
    [Authored] public Image Portrait = null!;

    public void Show(int id)
    {
        var unit = Partners.单位库.获取单位(id)!.Specimen.Require<模块_基本属性>();
        Intro.传入单位(id);
        Upgrades.载入单元(id);
        (Summary.Text, Health.Text) = (unit.概述(), IsNeverHurt(unit) ? "∞" : $"{unit.生命值:0}");
        Attack.Text = $"{unit.Get<模块_攻击属性>()?.攻击力:0}";
        Attack.Owner.Parent!.SetActive(Attack.Text.Length > 0);
        Arrange(isKnown: true, unit.图标, Colour.White);
    }

    public void ShowLocked(dw单位库.单位单元 entry)
    {
        Intro.ClearStage();
        Upgrades.清除单元();
        Intro.名称文本?.Text = "???";
        Intro.介绍文本?.Text = Texts.General(entry.解锁数据 is null ? "图鉴_未发现" : "图鉴_未解锁");
        Summary.Text = entry.解锁数据 is { } terms
            ? $"{terms.字符串_内容解锁条件()}  {RichText.Coloured(terms.字符串_内容解锁进度(), Palette.Power)}"
            : Texts.General(entry.IsFriendly ? "图鉴_获得后发现" : "图鉴_遇到后发现");
        Arrange(isKnown: false, entry.单位预制体.Portrait(), Colour.Black);
    }

    // What comes up out of the ground cannot be hurt only until it is up.
    private static bool IsNeverHurt(模块_基本属性 unit) => unit.是否无敌 && !unit.Owner.Has<词条_100157_延迟取消无敌>();

    private void Arrange(bool isKnown, Sprite? picture, Colour tint)
    {
        var hasUpgrades = Upgrades.单元列表.Count > 0;
        Figures.SetActive(isKnown);
        UpgradePanel.SetActive(hasUpgrades);
        Portrait.Owner.Parent!.SetActive(!hasUpgrades);
        (Portrait.Sprite, Portrait.Colour) = (picture, tint);
    }
}
