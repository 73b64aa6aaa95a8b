namespace Pelomar.Content;

/// <summary>On a boss: keeps its name and health at the top of the HUD for as long as it lives.</summary>
public sealed class BossBar : Component
{
    private static readonly TextStyle Words = Styles.Strong with { Size = 27, Wrap = false };

    private static readonly StateMachine Temper = new StateMachine()
        .State("calm", Clip.Still)
        .State("angry", new Clip(0.4f, loops: true).Grow("portrait", [1f, 1.18f, 1f]))
        .When("calm", "angry", 模块_BOSS生命和狂暴.AngryFlag);

    public float HealthPerBar = 2500f;

    /// <summary>The widget, made when the boss is; none in a scene without the battle HUD.</summary>
    public SceneObject? Plate { get; private set; }

    protected override void OnCreated() => Plate = SceneObject.Find(BattleHud.BossBars)?.AddChild("boss", Build);

    protected override void OnDestroyed() => Plate?.Destroy();

    private void Build(SceneObject plate)
    {
        plate.Sized(820, 84).EasesIn(y: 30);
        var boss = Require<模块_基本属性>();
        var bar = plate.AddChild("bar").Sized(740, 38).Anchored(Anchor.BottomRight, 0, 6)
            .Painted(Palette.Track, radius: 19, outline: 4);
        plate.AddChild("portrait").Sized(88).Anchored(Anchor.Left).Painted(Palette.Panel, radius: 44, outline: 4)
            .AddPicture("picture", boss.图标, 70);
        plate.AddLabel("name", Words).NamesUnit(boss.ID).Anchored(Anchor.TopLeft, 100);
        plate.With<BossBloodstrip>(strip =>
        {
            (strip.本体, strip.oneBarBlood, strip.StartsFull) = (Owner, HealthPerBar, true);
            strip.nextBar = AddFill(bar, "next", Colour.Clear);
            strip.middleBar = AddFill(bar, "hit", Palette.Text);
            strip.currentBar = AddFill(bar, "health", Colour.Clear);
            strip.countText = plate.AddLabel("bars", Words).Anchored(Anchor.TopRight, -12).Part<Label>();
        });
        if (Get<模块_BOSS生命和狂暴>() is { } anger)
        {
            AddAnger(plate, anger);
        }
    }

    private static void AddAnger(SceneObject plate, 模块_BOSS生命和狂暴 anger)
    {
        var bar = plate.AddBar("anger", Palette.Danger, 0, height: 18).Wide(690).Anchored(Anchor.BottomRight, -25, -10);
        anger.BOSS狂暴条 = bar.Part<BarFill>();
        anger.BOSS血条UI = plate.Add<Animator>().Add(Temper);
        // The bar hangs below the plate; the warning at its end sits a little higher, so that it hangs no lower than
        // the gap under the plate, over the banner that stacks there.
        anger.即将生气箭头 = bar.AddIcon(Icons.Warning, 36).Anchored(Anchor.Right, 26, 8).Inactive().EasesIn();
        anger.BOSS即将生气警告 = AddWarning(plate, "首领_即将狂暴", Palette.Gold, Sounds.BossWarning);
        anger.BOSS生气警告 = AddWarning(plate, "首领_狂暴", Palette.Bad, Sounds.Roar)
            .OnShown(() => anger.BOSS即将生气警告.SetActive(false));
    }

    private static SceneObject AddWarning(SceneObject plate, string key, Colour colour, string sound) => plate
        .AddText(key, Words with { Colour = colour }).Anchored(Anchor.TopRight, -76).Inactive().EasesIn(y: 20).Sound(sound)
        .With<词条_100034_定时隐藏>(warning => warning.计时器 = 6f);

    private static Image AddFill(SceneObject bar, string name, Colour colour) =>
        bar.AddFill(name, colour).Stretched(5).Require<Image>();
}
