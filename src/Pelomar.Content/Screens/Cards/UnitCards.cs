/*
 * Lays out the large unit card, its separate parts and a simpler card, and hands the labels,
 * pictures and bars it makes to the components that hold them. Card builds only the frame: the
 * header, the column of upgrades beside it and an empty box that UI_内容管理器 is given for the parts.
 * The parts are templates of their own, made through Part so that they share one width and inset,
 * and their lines of figures come from AddStat. The recipes only build and connect widgets; apart
 * from the header, which Card's handler colours for the unit shown, the figures are filled in by
 * those components.
 */
namespace Pelomar.Content;

/// <summary>The unit card and its parts. A card is drawn at four fifths, hence its large type.</summary>
public static class UnitCards
{
    private const float Width = 660;
    private const float Inset = 28;
    private const float HeaderHeight = 70;
    private const float RowWidth = 470;

    private static readonly TextStyle Prose = Styles.Body with { Size = 30, MinSize = 26.5f };
    /// <summary>
    /// Wrapping is off so that a figure stays on one line; it can go down from 33 to 26.5 in size
    /// instead.
    /// </summary>
    private static readonly TextStyle Number = Styles.Strong with { Size = 33, MinSize = 26.5f, Wrap = false };
    private static readonly TextStyle Name = Styles.Strong with { Size = 42, MinSize = 28 };

    /// <summary>
    /// Card is passed as a method, so the text styles and constants it uses are read when the
    /// recipe runs.
    /// </summary>
    public static readonly Template 单位卡牌 = new(nameof(单位卡牌), Card);

    /// <summary>Takes the pointer, for its demolish button.</summary>
    public static readonly Template 战斗单位卡牌 = new(nameof(战斗单位卡牌), card => card
        .Like(单位卡牌).With<WidgetGroup>(group => group.TakesPointer = true));

    public static readonly Template 主信息 = Part<UI_单位主信息>(nameof(主信息), (part, main) =>
    {
        // The head is a row of two: the portrait on its stage, then a column that takes the
        // remaining width for the name and the costs.
        var head = part.AddRow("head");
        main.单位图标 = head.AddChild("stage").Sized(136).AsStage()
            .AddPicture("portrait", null, 116).Part<Image>();
        var words = head.AddColumn("words", gap: 8).Grow();
        main.单位名称 = words.AddLabel("name", Name).Part<Label>();
        main.Costs = words.AddRow("costs", gap: 12);
        main.所需动力 = main.Costs.AddChip("power", Icons.Power).Part<Label>();
        main.冷却时间 = main.Costs.AddChip("cooldown", Icons.Clock).Part<Label>();
        // The label sits inside its chip, so the chip to be tinted is the label's parent.
        main.所需动力.Owner.Parent!.Tinted(Palette.Raised);
        main.冷却时间.Owner.Parent!.Tinted(Palette.Raised);
        main.单位概述 = part.AsColumn(10, new Edges(Inset, 4, Inset, 10)).AddLabel("summary", Prose).Part<Label>();
    });

    public static readonly Template 防御端 = Part<UI_单位防御端>(nameof(防御端), (part, lines) =>
    {
        var colour = Colour.Hex("#5fb4ff");
        part.AddRule();
        (lines.文本_生命值, lines.默认生命条, lines.加成生命条) = part.AddStat("卡牌_生命", colour);
        (lines.文本_生命回复, lines.默认回复条, lines.加成回复条) = part.AddStat("卡牌_回复", colour);
        (lines.文本_格挡值, lines.默认格挡条, lines.加成格挡条) = part.AddStat("卡牌_格挡", colour);
        (lines.文本_抗性, lines.默认抗性条, lines.加成抗性条) = part.AddStat("卡牌_抗性", colour);
    });

    public static readonly Template 输出端 = Part<UI_单位输出端>(nameof(输出端), (part, lines) =>
    {
        // The tuples below rely on AddStat's order: value, own bar, change bar. The crit rate line
        // has to be built before the crit damage line, which is watched by the crit rate's label;
        // in the other order that label would still be null and the line would fall back to being
        // watched by its own figure.
        part.AddRule();
        (lines.文本_攻击力, lines.默认攻击条, lines.加成攻击条) = part.AddStat("卡牌_攻击", Palette.Primary);
        (lines.文本_攻速, lines.默认攻速条, lines.加成攻速条) = part.AddStat("卡牌_间隔", Palette.Primary);
        (lines.文本_攻击范围, lines.默认范围条, lines.加成范围条) = part.AddStat("卡牌_射程", Palette.Primary);
        (lines.文本_暴击率, lines.默认暴击条, lines.加成暴击条) = part.AddStat("卡牌_暴击率", Palette.Primary);
        (lines.文本_暴击伤害, lines.默认暴伤条, lines.加成暴伤条) = part.AddStat("卡牌_暴击伤害", Palette.Primary, lines.文本_暴击率);
        (lines.文本_穿透, lines.默认穿透条, lines.加成穿透条) = part.AddStat("卡牌_穿透", Palette.Primary);
    });

    public static readonly Template 移动端 = Part<UI_单位特殊信息_战士>(nameof(移动端), (part, line) =>
        (line.文本_移动速度, line.默认移动条, line.加成移动条) = part.AddStat("卡牌_移速", Palette.Muted));

    public static readonly Template 孵化端 = Part<UI_单位特殊信息_巢穴>(nameof(孵化端), (part, line) =>
        (line.文本_召唤时间, line.默认召唤条, line.加成召唤条) = part.AddStat("卡牌_孵化", Palette.Gold));

    public static readonly Template 蜕变端 = Part<UI_单位特殊信息_蜕变>(nameof(蜕变端), (part, line) =>
        (line.文本_召唤时间, line.默认召唤条, line.加成召唤条) = part.AddStat("卡牌_蜕变", Palette.Gold));

    /// <summary>
    /// The button calls 销毁单位 on the component that Part has just added to the same object, so
    /// nothing else has to connect it.
    /// </summary>
    public static readonly Template 销毁按钮 = Part<UI_单位销毁按钮>(nameof(销毁按钮), (part, button) =>
        part.AsColumn(0, new Edges(Inset, 14, Inset, 4)).AddButton("卡牌_拆除", button.销毁单位, Icons.Trash).Danger());

    public static readonly Template 词条框 = new(nameof(词条框), row => row
        .AsCard(Palette.Good).Tinted(Palette.Well).AsColumn(4, new Edges(22, 16)).With<卡牌词条窗口>(window =>
        {
            var head = row.AddRow("head", gap: 10);
            window.Icon = head.AddIcon(Icons.Upgrade, 46).Part<Image>();
            window.名称 = head.AddLabel("name", Name with { Size = 31, Colour = Palette.Gold }).Grow().Part<Label>();
            window.说明 = row.AddLabel("text", Prose with { Size = 28 }).Part<Label>();
        }));

    /// <summary>
    /// A self-contained card with its own fixed lines, which does not use the parts above. It
    /// shares only 词条框, handed over as the template for its upgrades together with the column they
    /// go in.
    /// </summary>
    public static readonly Template 简单卡牌 = new(nameof(简单卡牌), card => card
        .AsTooltip(500).With<StaysOnScreen>().With<卡牌窗口>(window =>
        {
            var head = card.AddRow("head");
            window.图标 = head.AddPicture("portrait", null, 110).Part<Image>();
            window.名称 = head.AddLabel("name", Styles.Heading).Grow().Part<Label>();
            var figures = card.AddRow("figures", gap: 10);
            window.花费 = figures.AddChip("power", Icons.Power).Part<Label>();
            window.血量 = figures.AddChip("health", Icons.Heart).Part<Label>();
            window.攻击 = figures.AddChip("attack", Icons.Sword).Part<Label>();
            window.说明 = card.AddLabel("text", Styles.Body with { Size = 26 }).Part<Label>();
            (window.词条卡牌单元, window.词条插入位置) = (词条框, card.AddColumn("upgrades", gap: 8));
        }));

    private static void Card(SceneObject root)
    {
        // The plate is 70 + 22 = 92 high, while the parts start 70 below its top, so 22 of it runs
        // on behind the first part and no gap shows between them.
        root.Sized(Width, HeaderHeight + 22).AsPlate(Palette.Well, radius: 26).InFront(SortOrders.Tooltip)
            .EasesIn(y: -10)
            .With<WidgetGroup>(group => group.TakesPointer = false);
        // The header is 660 - 2 × 28 = 604 wide and 56 high. Set 12 below the top it ends at 68,
        // just above the parts at 70.
        var header = root.AddRow("header").Sized(Width - (2 * Inset), HeaderHeight - 14).Anchored(Anchor.Top, 0, -12);
        var parts = root.AddChild("parts").Sized(Width, 1).Anchored(Anchor.Top, 0, -HeaderHeight);
        var card = root.Add<UI_单位卡牌>();
        card.单位类型 = header.AddLabel("category", Number).Grow().Part<Label>();
        card.单位品级 = header.AddPicture("rarity", null, 0).Sized(180, 38).Part<Image>();
        // Its top left corner is pinned to the card's top right, 14 further out, so upgrades stack
        // beside the card and do not lengthen it.
        card.词条容器 = root.AddColumn("upgrades", gap: 12).Wide(RowWidth)
            .Anchored(Anchor.TopRight, 14).Pivoted(Anchor.TopLeft).Box;
        // Parts go into the parts box, with the child named next as their placing anchor. Both
        // boxes must exist before the manager is given them, hence the order here.
        card.管理器 = root.Add<UI_内容管理器>(stack => (stack.放置父级, stack.放置锚点) = (parts.Box, parts.AddChild("next").Box));
        // Runs when the card is shown with a unit, because the rank of the unit is not known while
        // the template is built.
        card.Shown.Add(card, unit =>
        {
            // Only friendly units that are not summoned have a rarity to show. An enemy gets the
            // muted colour, no rarity picture and the text 卡牌_敌人; a friendly summon gets the same
            // with 卡牌_召唤物. For a ranked unit the category text is left as it is.
            var isRanked = unit.初始阵营 == 阵营.友方 && !unit.HasRole(单位定位枚举.召唤物);
            // One chained assignment gives the category label and the frame of the plate the same
            // colour.
            card.单位类型.Colour = root.Require<Plate>().Frame = isRanked ? Palette.Of(unit.稀有度) : Palette.Muted;
            card.单位品级.Owner.SetActive(isRanked);
            if (!isRanked)
            {
                card.单位类型.Text = Texts.General(unit.初始阵营 == 阵营.友方 ? "卡牌_召唤物" : "卡牌_敌人");
            }
        });
        root.With<StaysOnScreen>();
    }

    /// <summary>
    /// Arguments are evaluated from left to right, so the column and its UI框属性 are in place before
    /// T is added, and both before the recipe fills them. The prefix becomes part of the template's
    /// name.
    /// </summary>
    private static Template Part<T>(string name, Action<SceneObject, T> recipe) where T : Component, new() =>
        new("单位信息_" + name, part => recipe(
            part.Wide(Width).Pivoted(Anchor.Top).AsColumn(0, new Edges(Inset, 0)).With<UI框属性>(), part.Add<T>()));

    /// <summary>
    /// Of the 17 in height, 7 above and 7 below are padding, which leaves 3 for the line itself.
    /// </summary>
    private static void AddRule(this SceneObject part) =>
        part.AddChild("rule").High(17).AsColumn(0, new Edges(0, 7)).AddDivider();

    /// <param name="matters">The figure without which this one means nothing; by default, itself.</param>
    private static (Label Value, Image Own, Image Change) AddStat(
        this SceneObject part, string key, Colour colour, Label? matters = null)
    {
        // Of a part's inner width of 604, the name takes 180, the value 200 and the two gaps 32,
        // so the bar grows into the remaining 192.
        var line = part.AddRow(key, gap: 16).High(48);
        line.AddText(key, Prose with { Wrap = false, Colour = Palette.Muted }).Named("name").Wide(180);
        var bar = line.AddBar("bar", Palette.Good, amount: 0, height: 26).Grow();
        // The bar's built-in fill serves for the change and a second fill, added after it, for the
        // unit's own amount. Both start at 0.
        var (change, own) = (bar.Part<BarFill>(), bar.AddFill("own", colour, amount: 0).Part<BarFill>());
        var value = line.AddLabel("value", Number).Wide(200).Aligned(TextAlign.Right).Part<Label>();
        // GetOrAdd lets all lines of a part share one IdleLines, which is told for each line which
        // label decides whether it matters.
        part.GetOrAdd<IdleLines>().Watch(line, matters ?? value);
        return (value, own, change);
    }
}
