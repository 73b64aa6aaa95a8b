/*
 * Assembles the scene objects for placing units and for inspecting them. WithBuilding hangs the
 * build system on the world and hands it two helpers: the preview of the unit in hand and a grid
 * of cells around it. Demolishable gives a unit its own selection marks, driven by info-mode
 * events. The two templates serve the grid and the co-op proposal for the base car, whose marker
 * removes itself once the car is placed.
 */
namespace Pelomar.Content;

/// <summary>What a battle needs for building and inspecting: the build system, its preview and its pointers.</summary>
public static class BuildingSite
{
    private const float Cell = 0.5f;
    /// <summary>
    /// Counted in cells, not units: 6 cells of 0.5 reach 3 units from the centre of the grid.
    /// </summary>
    private const int GridReach = 6;

    /// <summary>Marks the spot that a co-op player has proposed for the base car.</summary>
    public static readonly Template 联机_虚拟基地车 = new(nameof(联机_虚拟基地车), proposal => proposal
        .Child("图", part => part.At(0f, -Figures.Sink).With<SpriteRenderer>(look =>
            (look.Sprite, look.Opacity) = (Fixtures.基地车.Get<模块_基本属性>()?.预放置图片, 0.45f)))
        .With<BaseCarProposal>());

    /// <summary>One cell of the placement grid.</summary>
    public static readonly Template 预放置单位体积 = new(nameof(预放置单位体积), cell => cell
        .With<SpriteRenderer>(look =>
            (look.Sprite, look.Layer, look.Colour) =
                (Sprite.Named("effects/cell"), DrawLayer.Marks, Colour.White.Faded(0.3f)))
        .With<显示体积区域>(area => (area.红颜色, area.绿颜色) = (Effects.Blood.Faded(0.8f), Palette.Good.Faded(0.8f))));

    /// <summary>For "世界".</summary>
    public static SceneObject WithBuilding(this SceneObject world) => world
        .With<建造系统>(builder =>
        {
            builder.基地车引用 = Fixtures.基地车;
            // AddPreview and AddGrid create their objects as children of the world right here, so
            // the build system holds live instances, not templates to copy.
            builder.虚拟炮台显示 = world.AddPreview();
            builder.显示体积 = world.AddGrid();
        })
        .With<监听_建造模式切换>()
        .With<BuildFeedback>()
        .With<EscapeKey>()
        .With<PickedUnitCard>()
        .Child(鼠标查看单位卡牌.ObjectName, pointer => pointer.With<鼠标查看单位卡牌>(picker =>
            picker.拆除光标 = pointer.AddBrackets(Colour.White).Scaled(0.6f)));

    /// <summary>Lets info mode mark and demolish a unit.</summary>
    public static SceneObject Demolishable(this SceneObject unit) => unit.Child("信息标记", marker => marker
        .With<监听_战斗_信息模式选择单位>(listener =>
        {
            var brackets = marker.AddBrackets(Effects.Gold);
            // The marks start inactive, so a unit shows them only between being picked and the
            // next pick that misses it.
            listener.点击此单位.Add(listener, _ => brackets.SetActive(true));
            listener.未点击此单位.Add(listener, _ => brackets.SetActive(false));
        }));

    /// <summary>Corner marks about the size of a unit, hidden at first.</summary>
    public static SceneObject AddBrackets(this SceneObject parent, Colour colour) =>
        parent.AddChild("brackets").Inactive()
        .With<SpriteRenderer>(look =>
            (look.Sprite, look.Colour, look.Layer) = (Sprite.Named("effects/brackets"), colour, DrawLayer.Overhead));

    private static 虚拟炮台显示 AddPreview(this SceneObject world)
    {
        var site = world.AddChild(虚拟炮台显示.ObjectName);
        var preview = site.Add<虚拟炮台显示>();
        // The collision check sits on the same object as the preview and reports to it, so the
        // preview has to exist first.
        site.Add<预放置炮台碰撞监测>(check => check.虚拟炮台 = preview);
        (preview.颜色_正常放置_光环, preview.颜色_正常放置_光环渐变) = (Colour.White.Faded(0.9f), Colour.White.Faded(0.18f));
        preview.范围显示 = site.AddChild("范围显示").Inactive().Add<光环范围脚本>();
        preview.炮台实例 = site.AddChild("炮台实例").At(0f, -Figures.Sink).Inactive()
            .With<BoxCollider>(footprint => footprint.Enabled = false)
            .With<SpriteRenderer>(tint => (tint.Layer, tint.Order) = (DrawLayer.Air, 1));
        // PreviewDressing reads its three references as soon as it is enabled, so all of them must
        // be set before this inactive object is first shown.
        preview.炮台实例.With<PreviewDressing>(dressing =>
        {
            dressing.Preview = preview;
            // A second renderer beside the tinted one above. PreviewDressing copies the unit's
            // sprite into it in each late frame.
            dressing.Figure = preview.炮台实例.Add<SpriteRenderer>(look =>
                (look.Layer, look.Opacity) = (DrawLayer.Air, 0.75f));
            // Raised by Figures.Sink to cancel the parent's lowering, which puts the footprint
            // back on the origin of the site.
            dressing.Ground = preview.炮台实例.AddChild("footprint").At(0f, Figures.Sink)
                .Add<SpriteRenderer>(look =>
                    (look.Sprite, look.Layer, look.Order) = (Sprite.Named("effects/cell"), DrawLayer.Marks, 1));
        });
        return preview;
    }

    private static 世界对齐 AddGrid(this SceneObject world)
    {
        var grid = world.AddChild("显示体积").Add<世界对齐>();
        grid.集合 = grid.Owner.AddChild("集合");
        for (var x = -GridReach; x < GridReach; x++)
        {
            for (var y = -GridReach; y < GridReach; y++)
            {
                // Indices run from -6 to 5, so adding a half centres the grid on its origin, with
                // cell middles from -5.5 to 5.5.
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                // Full strength up to 3 cells from the centre, fading to nothing at 6. The cell at
                // (4.5, 0.5) is 4.53 away and gets about 0.49; the corner at (5.5, 5.5) is 7.78
                // away and is not created, which makes the grid round.
                var opacity = Maths.InverseLerp(GridReach, GridReach / 2f, centre.Length());
                if (opacity > 0f)
                {
                    grid.集合.AddChild(预放置单位体积).At(centre * Cell).With<SpriteRenderer>(look => look.Opacity = opacity);
                }
            }
        }

        return grid;
    }
}
