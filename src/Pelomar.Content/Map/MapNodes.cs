/*
 * Builds the templates for the map's nodes, the links between them and the car, and hands the node
 * and link ones to a page through Dress, which MapScreen calls while each page is laid out. A node
 * template holds two medals that look alike, a plain sign and a clickable way, and the events of
 * the node's button decide which one shows. NodeFace supplies the words on hover and the prize
 * picture.
 */
using static Pelomar.Gameplay.地图管理器;

namespace Pelomar.Content;

/// <summary>How nodes, links and the car look. A node within reach shows a button named 节点_&lt;function&gt;.</summary>
public static class MapNodes
{
    public const float Size = 112;

    private const float BossSize = 168;

    /// <summary>
    /// Must stay above Supply: static fields are set in the order they are written, and Supply
    /// reads this icon while it is being built.
    /// </summary>
    public static readonly Sprite SupplyIcon = Sprite.Named("map/supply");

    public static readonly Template 地图选择_车辆 = new(nameof(地图选择_车辆), car =>
    {
        car.AddPicture("body", Sprite.Named("units/基地车").Armed, 140).At(0, 26);
        car.Playing(new Clip(0.5f, loops: true).Move("body", y: [0f, 3f, 0f]));
    });

    /// <summary>
    /// The margin follows Size: 112 * 0.68 is about 76, against a radius of 56 for an ordinary
    /// medal.
    /// </summary>
    private static readonly Template Link = new("地图连线", link => link
        .With<WidgetRect>().With<DottedLine>(line => line.Margin = Size * 0.68f).With<地图节点连线>().With<LinkLook>());

    private static readonly Template Start = Node(节点作用.起点, Icons.Flag, Palette.Quiet);
    private static readonly Template Battle = Node(节点作用.随机场景, Icons.Sword, Palette.Danger);
    private static readonly Template Boss = Node(节点作用.随机场景_boss, Icons.Skull, Colour.Hex("#a3324f"), BossSize);
    private static readonly Template Supply = Node(节点作用.补给, SupplyIcon, Colour.Hex("#35b3b0"));
    private static readonly Template Repair = Node(节点作用.修理, Icons.Wrench, Colour.Hex("#58b04a"));
    private static readonly Template Shop = Node(节点作用.商店, Sprite.Named("map/shop"), Palette.Primary);
    private static readonly Template Craftsman = Node(节点作用.工匠, Sprite.Named("map/craftsman"), Palette.Plain);
    private static readonly Template Event = Node(节点作用.事件, Icons.Question, Colour.Hex("#a565d6"));

    internal static void Dress(地图页 page)
    {
        page.按钮_起点 = Start;
        page.按钮_战斗 = Battle;
        page.按钮_战斗boss = Boss;
        page.按钮_补给 = Supply;
        page.按钮_修理 = Repair;
        page.按钮_商店 = Shop;
        page.按钮_工匠 = Craftsman;
        page.按钮_事件 = Event;
        page.地图连线预制体 = Link;
    }

    /// <summary>
    /// The function's name goes into the template's name, the button's name and the caption's text
    /// key, so a new function also needs a text under its own key.
    /// </summary>
    private static Template Node(节点作用 function, Sprite icon, Colour colour, float size = Size) =>
        new($"地图按钮_{function}", root =>
        {
            var button = root.Sized(size).Add<地图节点按钮>();
            var face = root.Add<NodeFace>();
            var halo = root.AddChild("halo").Sized(size + 26).Painted(Palette.Gold, size, outline: 4).Inactive();
            var sign = root.AddChild("sign").AsMedal(icon, colour, size).OnHover(face.Explain, face.StopExplaining);
            // Hidden until the node can be reached, when it takes the sign's place. Only this
            // medal triggers the node's button.
            var way = root.AddChild($"节点_{function}").AsMedal(icon, colour, size).Inactive()
                .AsButton(button.触发按钮).OnHover(face.Explain, face.StopExplaining).FirstFocus();
            var caption = root.AddChild("caption").Anchored(Anchor.Bottom, 0, -30).High(40)
                .Painted(Colour.Ink, radius: 20).AsRow(6, new Edges(16, 0), Anchor.Centre);
            caption.AddText($"地图_节点_{function}", Styles.Strong with { Size = 24, Wrap = false, OutlineWidth = 0 });
            // Has no picture yet: NodeFace picks one at start, and shows it only for a battle with
            // a challenge and a reward.
            face.Prize = caption.AddPicture("prize", null, 30).Inactive().Require<Image>();

            button.事件_走过.Add(() => sign.Tinted(Palette.Disabled));
            button.事件_可走.Add(() =>
            {
                sign.SetActive(false);
                way.SetActive(true);
                halo.SetActive(true);
            });
            // Sign and caption give way to the car, which is created under this node. If no
            // database or car template is found, nothing is created.
            button.事件_当前位置.Add(() =>
            {
                sign.SetActive(false);
                caption.SetActive(false);
                Partners.Find<yy引用数据库>()?.地图选择_车辆?.Create(root);
            });
            root.Playing(new Clip(1.1f, loops: true).Grow("halo", [1f, 1.09f, 1f]));
        });

    private static SceneObject AsMedal(this SceneObject medal, Sprite icon, Colour colour, float size)
    {
        // Half the size as radius makes the plate round: 56 for an ordinary node, 84 for a boss.
        medal.Sized(size).AsPlate(colour, radius: size / 2, lip: 7).AddIcon(icon, size * 0.64f).At(0, 5);
        return medal;
    }

    /// <summary>Makes the ways that the car can take now stand out, and march.</summary>
    private sealed class LinkLook : Component
    {
        protected override void OnStart()
        {
            var line = Require<DottedLine>();
            // Checked once, at start, so the node's flag must be set by then. A link with no node
            // above it gets the plain look.
            if (Owner.GetInParents<地图节点>() is { 是否所在位置: true })
            {
                (line.Colour, line.Radius, line.Spacing, line.Speed) = (Palette.Gold, 7, 30, 30);
            }
            else
            {
                line.Radius = 4;
            }
        }
    }
}
