/*
 * Builds the templates of the cells in which lists show units, affixes and talents. AsUnitCell and
 * AsOffer lay out a small or a large unit card, and both call AddUnit, which adds the click and
 * hover link 背包类单元, the UnitCell script and the stage. Pickable, AsButton and Counted then say how
 * the cell behaves; Counted needs the UnitCell, so it comes after the layout. What a unit cell
 * shows is written by handlers on its script's Shown, which get the unit, or null for an empty
 * cell, and must cope with both.
 */
namespace Pelomar.Content;

/// <summary>The cells of unit, upgrade and talent lists.</summary>
public static class Cells
{
    /// <summary>
    /// BackpackKit's grids use this as their cell size too, so a change here moves both together.
    /// </summary>
    public static readonly Vector2 UnitSize = new(184, 220);
    public static readonly Vector2 OfferSize = new(360, 520);
    public static readonly Vector2 IconSize = new(104);

    private static readonly TextStyle Caption =
        Styles.Strong with { Size = 24, OutlineWidth = 2.5f, LineSpacing = 0.9f };
    /// <summary>
    /// Copies Caption while the class is initialised, so it must stay below it. Without wrapping,
    /// figures keep to one line.
    /// </summary>
    private static readonly TextStyle Corner = Caption with { Wrap = false };

    /// <summary>A backpack unit to pick.</summary>
    public static readonly Template 背包格子 = new(nameof(背包格子), cell =>
        cell.AsUnitCell<玩家背包单元脚本>().Pickable().Counted<强化显示脚本>());

    /// <summary>A backpack unit to pick for an upgrade, unless it has had them all.</summary>
    public static readonly Template 强化格子 = new(nameof(强化格子), cell =>
        cell.AsUnitCell<玩家背包单元脚本>().Pickable().Counted<强化判定脚本>());

    /// <summary>A backpack unit only to look at.</summary>
    public static readonly Template 查看格子 = new(nameof(查看格子), cell =>
        cell.AsUnitCell<玩家背包单元脚本>().AsButton().Counted<强化显示脚本>());

    /// <summary>A backpack unit on a ground of its rarity's colour.</summary>
    public static readonly Template 结算格子 = new(nameof(结算格子), cell => cell.Like(查看格子).With<结算界面_玩家背包单元补充>(ground =>
    {
        // Finds the ground by the name that AddUnit gives it; renaming that child would break this
        // cell.
        ground.图标底色 = cell.FindChild("stage")!.Require<Image>();
        // One colour for each rarity in the order of the enum's values, a quarter of the way from
        // the stage's colour to the rarity's: a channel of 0.2 on the stage and 1.0 in the rarity
        // gives 0.4.
        ground.品质颜色 =
            [.. Enum.GetValues<稀有度枚举>().Select(rarity => Colour.Lerp(Palette.Stage, Palette.Of(rarity), 0.25f))];
    }));

    /// <summary>
    /// AsUnitCell has already added the script, so With only sets the card that it opens.
    /// </summary>
    public static readonly Template 简单格子 = new(nameof(简单格子), cell => cell
        .AsUnitCell<单位背包单元脚本>().Pickable().With<单位背包单元脚本>(unit => unit.卡牌面板 = UnitCards.简单卡牌));

    /// <summary>A carried slot with its number.</summary>
    public static readonly Template 携带格子 = new(nameof(携带格子), cell =>
    {
        // Not Pickable, because AddCarriedPicker gives the slot its own click, which puts the unit
        // back.
        cell.AsUnitCell<携带背包单元脚本>().AsButton();
        var number = cell.AddLabel("slot", Corner).Anchored(Anchor.TopRight, -18, -12).Part<Label>();
        // Read when the cell is shown and not while it is built, since AddCarriedPicker sets 背包id号
        // only after the template is in place. Ids start at 0, so slot 0 reads "1".
        cell.Require<UnitCell>().Shown.Add(number, _ => number.Text = $"{cell.Require<背包类单元>().背包id号 + 1}");
    });

    /// <summary>A carried unit with its upgrade count.</summary>
    public static readonly Template 当前格子 = new(nameof(当前格子), cell => cell
        .AsUnitCell<玩家当前背包单元脚本>().AsButton().With<玩家当前背包单元脚本>(unit => unit.强化次数 = cell.AddUpgradeCount()));

    public static readonly Template 奖励格子 = new(nameof(奖励格子), cell => cell.AsOffer<炮台奖励背包单元脚本>().Pickable());

    /// <summary>The unit that the player got last.</summary>
    public static readonly Template 获得格子 = new(nameof(获得格子), cell => cell
        .AsOffer<展示单位奖励背包单元脚本>().AsButton().With<展示单位奖励背包单元脚本>(unit => unit.卡牌面板 = UnitCards.简单卡牌));

    /// <summary>
    /// The stage is 190 high instead of 240, which leaves the column 50 more for the price chip.
    /// </summary>
    public static readonly Template 商品格子 = new(nameof(商品格子), cell => cell
        .AsOffer<商店背包单元脚本>(stageHeight: 190).Pickable().With<商店背包单元脚本>(goods =>
        {
            goods.单位花费 = cell.AddChip("price", Icons.Coin).Part<Label>();
            // Starts inactive, so goods carry no sale sign until 打折标识 is switched on.
            goods.打折标识 = cell.AddChild("sale").High(50).Anchored(Anchor.Top, 0, 22).Turned(4).Inactive()
                .Painted(Palette.Danger, radius: 16, outline: 4).AsRow(0, new Edges(22, 0), Anchor.Centre);
            goods.打折标识.AddText("卡牌_特价", Styles.Strong with { Wrap = false });
        }));

    /// <summary>
    /// An affix is no unit, so this cell builds its own layout at the offers' size instead of using
    /// AsOffer. Pickable therefore has to bring the 背包类单元 that AddUnit would have added.
    /// </summary>
    public static readonly Template 词条格子 = new(nameof(词条格子), cell => cell
        .Sized(OfferSize.X, OfferSize.Y).AsCard(Palette.Line).AsColumn(8, 22).Pickable()
        .With<词条奖励背包单元脚本>(offer =>
        {
            // Text 0 only fills the place until an affix is shown.
            var rarity = cell.AddText("卡牌_词条稀有度_0", Caption).Named("rarity").Centred();
            offer.图标图片 = cell.AddChild("stage").High(186).AsWell().AddIcon(Icons.Upgrade, 160).Part<Image>();
            offer.词条名称 = cell.AddLabel("name", Styles.Strong with { Size = 36 }).High(52).Centred().Part<Label>();
            cell.AddDivider();
            offer.词条说明 = cell.AddLabel("text", Styles.Body with { Size = 34 }).Grow().Centred().Part<Label>();
            offer.Shown.Add(offer, affix =>
            {
                rarity.Require<LocalisedText>().Show($"卡牌_词条稀有度_{(int)affix.稀有度}");
                // Affix rarities are coloured one step up the units' scale: an affix of rarity 2
                // shows text 2 but takes the colour of unit rarity 3. The one colour goes to both
                // the frame and the word.
                rarity.Tinted(cell.Require<Plate>().Frame = Palette.Of((稀有度枚举)((int)affix.稀有度 + 1)));
            });
        }));

    /// <summary>A talent's icon; fill it through <see cref="UI_天赋格子"/>.</summary>
    public static readonly Template 天赋格子 = new(nameof(天赋格子), cell => cell.With<UI_天赋格子>(talent =>
    {
        talent.图标 = cell.AsIconCell();
        cell.OnHover(talent.出现UI, talent.UI删除);
    }));

    /// <summary>A unit's icon; fill it through <see cref="UI_单位格子"/>.</summary>
    public static readonly Template 单位格子 = new(nameof(单位格子), cell => cell.With<UI_单位格子>(unit =>
    {
        unit.图标 = cell.AsIconCell();
        cell.OnHover(unit.出现卡牌, unit.卡牌删除);
    }));

    /// <summary>
    /// These steps return the cell where a recipe goes on chaining, and a label, picture or script
    /// where the caller has to keep it.
    /// </summary>
    extension(SceneObject cell)
    {
        /// <summary>A small square that takes the focus; gives its picture.</summary>
        public Image AsIconCell() => cell
            .Sized(IconSize.X).AsPlate(Palette.Raised, radius: 20).AsButton()
            .AddPicture("icon", null, IconSize.X * 0.76f).Part<Image>();

        // With comes before Require so that the link exists even in a cell made without AddUnit.
        private SceneObject Pickable() =>
            cell.With<背包类单元>().AsChoice().OnClick(cell.Require<背包类单元>().点击事件);

        // The constraint gives access to 强化次数, so any counting script used here has to derive from
        // 强化显示脚本.
        private SceneObject Counted<T>() where T : 强化显示脚本, new() =>
            cell.With<T>(count => count.强化次数 = cell.AddUpgradeCount());

        private Label AddUpgradeCount()
        {
            var counter = cell.AddRow("upgrades", gap: 0).High(32).Anchored(Anchor.TopRight, -16, -122);
            counter.AddIcon(Icons.Upgrade, 26);
            // Hides the icon and the figure together in an empty cell; the figure itself is left
            // to the script that receives the label.
            cell.Require<UnitCell>().Shown.Add(counter.Box, unit => counter.SetActive(unit is not null));
            return counter.AddLabel("value", Corner).Part<Label>();
        }

        private SceneObject AsUnitCell<T>() where T : UnitCell, new()
        {
            var unit = cell.Sized(UnitSize.X, UnitSize.Y).AsCard(Palette.Line).AsColumn(0, new Edges(12, 14, 12, 10))
                .AddUnit<T>(stageHeight: 140, portrait: 112);
            unit.单位名称 = cell.AddLabel("name", Caption).Grow().Centred().Part<Label>();
            return cell;
        }

        // The children are added from top to bottom, as the column lays them out. The portrait is
        // smaller than the stage by RoomForSummary.Frame, and the summary grows into the height
        // that is left.
        private SceneObject AsOffer<T>(float stageHeight = 240) where T : UnitCell, new()
        {
            var unit = cell.Sized(OfferSize.X, OfferSize.Y).AsCard(Palette.Line).AsColumn(8, 22)
                .AddUnit<T>(stageHeight, portrait: stageHeight - RoomForSummary.Frame);
            unit.单位名称 = cell.AddLabel("name", Styles.Strong with { Size = 34 }).High(48).Centred().Part<Label>();
            var kind = cell.AddRow("kind", gap: 12, align: Anchor.Centre).High(34);
            var category = kind.AddLabel("category", Corner).Part<Label>();
            var stars = kind.AddPicture("rarity", null, 0).Sized(142, 30).Part<Image>();
            var summary = cell.AddLabel("summary", Styles.Body with { Size = 27 }).Grow().Centred().Part<Label>();
            var stage = cell.FindChild("stage")!.Box;
            // Comes after the labels because RoomForSummary needs the stage, portrait and summary
            // to exist; stageHeight is handed over as its Tallest.
            cell.With<RoomForSummary>(room => (room.Stage, room.Portrait, room.Summary, room.Tallest) =
                (stage, unit.图标图片.Owner.Box, summary, stageHeight));
            unit.Shown.Add(unit, shown =>
            {
                summary.Text = shown?.概述() ?? "";
                category.Text = shown is null ? "" : Texts.General($"单位分类_{(int)shown.单位分类}");
                // The rarity's number is the index, so the icon list must follow the enum's order.
                // An empty cell skips the lookup and clears the picture.
                stars.Sprite = shown is null ? null : Partners.Get<UI引用器>().单位品级icon列表[(int)shown.稀有度];
            });
            return cell;
        }

        // Expects a cell that already has its card and column: the stage becomes its next child,
        // and the handler below requires the Plate.
        private T AddUnit<T>(float stageHeight, float portrait) where T : UnitCell, new()
        {
            var (link, unit) = (cell.Add<背包类单元>(), cell.Add<T>());
            var stage = cell.OnHover(link.鼠标悬浮事件, link.鼠标离开事件).AddChild("stage").High(stageHeight).AsStage();
            unit.图标图片 = stage.AddPicture("portrait", null, portrait).Part<Image>();
            var cost = stage.AddRow("cost", gap: 0).High(32).Anchored(Anchor.TopLeft, 2, -2);
            cost.AddIcon(Icons.Power, 28);
            var power = cost.AddLabel("value", Corner).Part<Label>();
            unit.Shown.Add(unit, shown =>
            {
                cell.Require<Plate>().Frame = shown is null ? Palette.Well : Palette.Of(shown.稀有度);
                cost.SetActive(shown is not null);
                // A filled cell resets its ground only if that still has the empty colour, so a
                // tint from another script, such as the rarity ground of 结算格子, is not painted
                // over. An empty cell resets it in any case.
                if (shown is null || stage.Require<Image>().Colour == Palette.Well)
                {
                    stage.Tinted(shown is null ? Palette.Well : Palette.Stage);
                }

                power.Text = $"{shown?.花费}";
            });
            return unit;
        }
    }
}
