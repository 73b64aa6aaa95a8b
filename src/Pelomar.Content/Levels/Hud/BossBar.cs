namespace Pelomar.Content;

/// <summary>On a boss: keeps its name and health at the top of the HUD for as long as it lives.</summary>
public sealed class BossBar : Component
{
    private static readonly TextStyle Words = Styles.Strong with { Size = 27, Wrap = false };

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
        plate.AddLabel("name", Words, boss.名称()).Anchored(Anchor.TopLeft, 100);
        plate.With<BossBloodstrip>(strip =>
        {
            strip.本体 = Owner;
            strip.nextBar = AddFill(bar, "next", Colour.Clear);
            strip.middleBar = AddFill(bar, "hit", Palette.Text);
            strip.currentBar = AddFill(bar, "health", Colour.Clear);
            strip.countText = plate.AddLabel("bars", Words).Anchored(Anchor.TopRight, -12).Part<Label>();
        });
    }

    private static Image AddFill(SceneObject bar, string name, Colour colour) =>
        bar.AddFill(name, colour).Stretched(5).Require<Image>();
}
