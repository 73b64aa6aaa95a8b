/*
 * Builds the overlay in which a player picks one of three talents, either a bonus for the run or a
 * talent for the hero. Both templates go through Build, and the mode decides the titles, the frame
 * colour and whether a hero's portrait stands beside the offers. The 天赋选择 component owns the
 * choice: Build hands it the parts of each card, which it can then fill, and the cards and the
 * confirm button call back into it.
 */
using static Pelomar.Gameplay.天赋选择;

namespace Pelomar.Content;

/// <summary>The choice of one talent out of three, laid over the field when a boss has fallen.</summary>
public static class TalentPickScreen
{
    public static readonly Template RunBonuses = new("天赋选择", root => Build(root, 天赋加成模式枚举.全局通用加成));

    public static readonly Template HeroTalents = new("角色天赋选择", root => Build(root, 天赋加成模式枚举.角色天赋加成));

    /// <summary>Above the HUD, below the pause menu.</summary>
    private const int SortOrder = SortOrders.Dialog / 2;

    private static void Build(SceneObject root, 天赋加成模式枚举 mode)
    {
        var isHeros = mode == 天赋加成模式枚举.角色天赋加成;
        var screen = root.AsScreen("天赋选择");
        // Comes after AsScreen and sets this overlay's own place in the drawing order.
        root.AsCanvas(SortOrder);
        (screen.Backdrop.Sprite, screen.Backdrop.Fit) = (null, ImageFit.Stretch);
        screen.Backdrop.Owner.Painted(Palette.Track.Faded(0.92f)).Solid().EasesIn(y: 0);

        var pick = root.Add<天赋选择>(made => made.天赋加成模式 = mode);
        var column = screen.Body.AddColumn("pick", gap: 14).Grow();
        column.AddText(isHeros ? "天赋选择_角色标题" : "天赋选择_加成标题", Styles.Banner with { Size = 84 }).EasesIn(y: 30);
        column.AddText(isHeros ? "天赋选择_角色说明" : "天赋选择_加成说明", Styles.Strong).Centred().High(64);

        var offers = column.AddRow("offers", gap: 36, align: Anchor.Centre).With<ToggleGroup>();
        if (isHeros)
        {
            pick.角色 = offers.AddPicture("hero", null, 340).EasesIn(x: -60, y: 0).Part<Image>();
            // One portrait for each hero, in the order of RunSheets.AllHeroes. The list is built
            // on the assumption that each of them has a portrait.
            pick.角色List = [.. RunSheets.AllHeroes.Select(hero => hero.Portrait()!)];
        }

        var frame = isHeros ? Palette.Primary : Palette.Plain;
        (pick.天赋1图标, pick.天赋1名字, pick.天赋1描述, pick.天赋1特效) = AddOffer(offers, pick, frame);
        (pick.天赋2图标, pick.天赋2名字, pick.天赋2描述, pick.天赋2特效) = AddOffer(offers, pick, frame);
        (pick.天赋3图标, pick.天赋3名字, pick.天赋3描述, pick.天赋3特效) = AddOffer(offers, pick, frame);

        // The button confirms through 确定 and also calls 运行, so both the choice and what follows it
        // hang on this one press.
        screen.AddNext(pick.确定, "天赋选择_确定").OnClick(pick.运行).Sounding(Sounds.Reward);
    }

    private static (Image, Label, Label, SceneObject) AddOffer(SceneObject offers, 天赋选择 pick, Colour frame)
    {
        // The cards added so far give the index: 0, 1, then 2. It must be read before the card
        // joins the list, and the calls in Build must keep their order, or a click would choose a
        // different talent from the one shown. Card 0 starts switched on and ranks first for the
        // focus.
        var index = pick.Cards.Count;
        var card = offers.AddCard($"talent-{index}", frame).Sized(420, 560).AsColumn(12, 28, stretch: true)
            .AsChoice().OnClick(() => pick.选择(index)).FirstFocus(index == 0 ? 1 : 0)
            .With<Toggle>(toggle => toggle.SetSilently(index == 0));
        pick.Cards.Add(card);

        var icon = card.AddChild("medal").High(224).AddPicture("icon", null, 220);
        var name = card.AddLabel("name", Styles.Heading).High(56).Centred();
        card.AddDivider();
        var text = card.AddLabel("description", Styles.Body with { Size = 36 }).Grow().Centred();
        // Starts inactive and is handed back last in the tuple, as the effect that belongs to this
        // card's talent.
        var taken = card.AddChild("taken", glow => glow
            .Inactive().Stretched().Painted(Palette.Gold.Faded(0.45f), radius: 22).EasesIn(y: 0)
            .AddIcon(Icons.Tick, 220));
        return (icon.Part<Image>(), name.Part<Label>(), text.Part<Label>(), taken);
    }
}
