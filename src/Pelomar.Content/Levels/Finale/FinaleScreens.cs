/*
 * Builds the fight's overlays while the scene is put together and hands them to their users: the
 * title, the countdown and the two comics go to the director, the label with the seconds goes to
 * the fight. They start inactive, so nothing appears until the director activates them. AddComic
 * lays out a comic of three panels, and AddPanel, AddActor and AddHero draw its pictures.
 */
namespace Pelomar.Content;

/// <summary>What the last fight lays over the field: the boss's name, its countdown and the closing comic.</summary>
public static class FinaleScreens
{
    /// <summary>
    /// Panels ease in at 0, 1.8 and 3.6 seconds, their index times this pause.
    /// </summary>
    private const float PanelPause = 1.8f;

    private static readonly Vector2 PanelSize = new(560, 640);

    public static void AddFinaleScreens(this SceneBuilder scene, 最终boss状态机 fight, FinaleDirector director)
    {
        var canvas = scene.Find(常数类.命名_画布)!;
        director.Title = canvas.AddColumn("boss title", gap: 0).Anchored(Anchor.Bottom, 0, 220).Inactive().EasesIn()
            .With<词条_100034_定时隐藏>(title => title.计时器 = 3f);
        director.Title.AddText("首领_决战_称号", Styles.Heading with { Colour = Palette.Text }).Centred();
        director.Title.AddText("单位_名称_3009", Styles.Banner with { Colour = BossShots.Petal, Wrap = false },
            常数类.本地化表_单位);

        director.Countdown = canvas.AddColumn("survival", gap: 0).Anchored(Anchor.Top, 0, -280).Inactive().EasesIn();
        fight.生存倒计时 = director.Countdown.AddLabel("seconds", Styles.Banner with { Size = 88, Wrap = false })
            .Part<Label>();

        // The name goes into the text keys as well: 结局 asks for 漫画_结局_标题 and 漫画_结局_尾声, so renaming
        // a comic means renaming its texts.
        director.Ending = scene.AddComic("结局", "home", () => fight.刷怪器.结算界面切换());
        // Leaving goes straight into the endless level, where the other comic leaves to the
        // settlement.
        director.EndlessEnding = scene.AddComic("无尽结局", "night", fight.进入无尽关卡);
    }

    private static SceneObject AddComic(this SceneBuilder scene, string name, string lastScenery, Action leave)
    {
        var comic = scene.Add(name).Inactive();
        var screen = comic.AsScreen(name, $"漫画_{name}_标题");
        // Half the dialogs' order, so that a dialog still opens over the comic.
        comic.AsCanvas(SortOrders.Dialog / 2);
        screen.Backdrop.Owner.Solid();

        screen.Body.AddPanel(0, "burst", "漫画_倒下", picture =>
        {
            picture.AddActor("bosses/万藤之眼", 330, 70, 70).Turned(-20f);
            picture.AddActor("effects/blast", 190, 20, 40);
            picture.AddHero(190, -165, -115).Turned(38f);
        });
        screen.Body.AddPanel(1, "spring", "漫画_泉水", picture =>
        {
            picture.AddActor("units/小鸡炮台", 120, -190, -130);
            picture.AddActor("units/铁甲龟", 130, 190, -140);
        });
        screen.Body.AddPanel(2, lastScenery, $"漫画_{name}_尾声", picture =>
        {
            picture.AddActor("units/基地车", 290, 20, -110);
            picture.AddHero(130, -10, 30);
        });
        screen.AddNext(leave).With<OfflineOnly>();
        return comic;
    }

    private static void AddPanel(
        this SceneObject page, int index, string scenery, string caption, Action<SceneObject> cast)
    {
        var panel = page.AddColumn($"panel{index}", gap: 18).Wide(PanelSize.X)
            .EasesIn(y: -60, delay: index * PanelPause);
        var picture = panel.AddChild("picture").Sized(PanelSize.X, PanelSize.Y)
            .With<Image>(image => image.Sprite = Sprite.Named($"comic/{scenery}"));
        cast(picture);
        panel.AddText(caption, Styles.Strong).Aligned(TextAlign.Centre, VerticalAlign.Top).Grow();
    }

    /// <summary>
    /// x and y count from the centre of a 560 by 640 picture, whose edges lie at -280 and 280
    /// across and at -320 and 320 in height.
    /// </summary>
    private static SceneObject AddActor(this SceneObject picture, string drawing, float size, float x, float y) =>
        picture.AddPicture("actor", Sprite.Named(drawing).Armed, size).Anchored(Anchor.Centre, x, y);

    /// <summary>
    /// The picture starts without a sprite; the component gets the heroes' portraits and this
    /// picture to put one in.
    /// </summary>
    private static SceneObject AddHero(this SceneObject picture, float size, float x, float y) =>
        picture.AddPicture("hero", null, size).Anchored(Anchor.Centre, x, y)
            .Then(hero => hero.With<模块_最终BOSS场景控制>(cast => (cast.角色, cast.玩家图片, cast.是否时停) =
                ([.. RunSheets.AllHeroes.Select(one => one.Portrait()!)], hero, false)));
}
