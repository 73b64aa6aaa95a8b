/*
 * Builds the templates of the small pop-ups and gathers them, with card templates that other
 * classes make, in one UI引用器 registry. Widgets reach that registry through the hover helpers at
 * the end: a helper asks it to open something when the hover starts and destroys the result when
 * the hover ends. The helpers take functions rather than values, so a pop-up shows what holds at
 * the moment it opens.
 */
namespace Pelomar.Content;

/// <summary>The registry of pop-ups, and the small ones among them.</summary>
public static class Popups
{
    /// <summary>
    /// Static fields are set from top to bottom, so 解锁信息, 二级信息窗口 and 范围显示圈 below are still null
    /// when this line runs. The recipe names them inside a lambda and must not run until the class
    /// is fully set up.
    /// </summary>
    public static readonly Template UI引用器 = new(常数类.命名_UI引用器, registry => registry.With<UI引用器>(popups =>
    {
        popups.角色天赋_天赋格子 = Cells.天赋格子;
        popups.突变模式_突变因子格子 = MutationPanels.突变因子格子;
        // One sprite for each rarity, in ascending order of the enum's numbers. The picture is
        // found by number, so a new value of 4 would need art named cards/rarity_4.
        popups.单位品级icon列表 = [.. Enum.GetValues<稀有度枚举>().Select(rarity => Sprite.Named($"cards/rarity_{(int)rarity}"))];
        (popups.单位卡牌UI, popups.单位卡牌UI_战斗销毁按钮) = (UnitCards.单位卡牌, UnitCards.战斗单位卡牌);
        (popups.单位信息_主信息UI, popups.单位信息_防御端UI) = (UnitCards.主信息, UnitCards.防御端);
        (popups.单位信息_输出端UI, popups.单位信息_特殊区域_战士UI) = (UnitCards.输出端, UnitCards.移动端);
        (popups.单位信息_特殊区域_巢穴UI, popups.单位信息_特殊区域_蜕变UI) = (UnitCards.孵化端, UnitCards.蜕变端);
        (popups.单位信息_销毁UI, popups.单位信息_词条框) = (UnitCards.销毁按钮, UnitCards.词条框);
        (popups.单位信息_内容解锁, popups.二级信息窗口) = (解锁信息!, 二级信息窗口!);
        (popups.范围显示, popups.联机决策显示UI) = (范围显示圈!, Votes.联机决策显示UI);
    }));

    public static readonly Template 二级信息窗口 = new(nameof(二级信息窗口), window => window
        .AsTooltip().With<StaysOnScreen>().With<UI_二级信息栏管理>().With<UI_二级信息>(tooltip =>
        {
            tooltip.名称 = window.AddLabel("name", Styles.Heading with { Size = 32 }).Part<Label>();
            tooltip.介绍 = window.AddLabel("text", Styles.Body with { Size = 26 }).Part<Label>();
        }));

    public static readonly Template 解锁信息 = new(nameof(解锁信息), window => window
        .AsTooltip(520).Pivoted(Anchor.BottomLeft).With<StaysOnScreen>().With<UI_二级信息栏管理>()
        .With<UI_内容解锁_二级信息>(tooltip =>
        {
            var title = window.AddRow("title", gap: 10);
            title.AddIcon(Icons.Lock, 38);
            title.AddText("卡牌_解锁条件", Styles.Heading with { Size = 32 });
            tooltip.解锁条件 = window.AddLabel("condition", Styles.Body with { Size = 26 }).Part<Label>();
            tooltip.解锁进度 = window.AddLabel("progress", Styles.Strong).Tinted(Palette.Power).Part<Label>();
        }));

    public static readonly Template 范围显示圈 = new(nameof(范围显示圈), ring => ring.With<RingRenderer>().With<光环范围脚本>());

    extension(SceneObject target)
    {
        /// <summary>Opens a pop-up while the widget is pointed at or has the focus.</summary>
        public SceneObject WithPopup(Func<UI引用器, SceneObject?> open)
        {
            // Both handlers capture this variable, so each widget remembers its own pop-up. It
            // stays null when open returns nothing, and leaving the widget then does nothing.
            SceneObject? popup = null;
            return target.OnHover(() => popup = open(Partners.Get<UI引用器>()), () => popup?.Destroy());
        }

        /// <summary>The card of a unit with its own values; none for id 0.</summary>
        public SceneObject WithUnitCard(Func<int> id) =>
            target.WithPopup(popups => id() == 0 ? null : popups.生成单位卡牌(id(), target));

        /// <summary>A backpack unit's card, with upgrades and run bonuses; none for an empty slot.</summary>
        public SceneObject WithUnitCard(Func<总结脚本.背包单元?> record) =>
            target.WithPopup(popups => record() is { } unit ? popups.OpenBackpackCard(unit, target) : null);

        public SceneObject WithTooltip(Func<string> title, Func<string> text) =>
            target.WithPopup(popups => popups.OpenTooltip(target, title(), text()));
    }
}
