using static Pelomar.Gameplay.地图管理器;
using static Pelomar.Gameplay.地图节点数据模版;

namespace Pelomar.Content;

/// <summary>Lays out every page of every area from its <see cref="Routes"/> plan.</summary>
public static class MapPages
{
    private const float SideMargin = 170;
    private const float RowHeight = 186;

    // The middle row lies below the middle of the board, whose top is sky.
    private const float Middle = -68;

    // By layer: stock and prices grow with the depth of the run.
    private static readonly Scene[] Shops = [ShopScreen.First, ShopScreen.Second, ShopScreen.Third, ShopScreen.Last];
    private static readonly Scene[] Craftsmen =
        [CraftsmanScreen.Early, CraftsmanScreen.Early, CraftsmanScreen.Late, CraftsmanScreen.Late];

    private static readonly 地图节点数据模版[] PlainKinds =
        [.. Enum.GetValues<节点类型枚举>().Select(kind => new 地图节点数据模版 { Name = $"节点_{kind}", 节点类型 = kind })];

    private static readonly Dictionary<(Area, int), 地图节点数据模版> Battles =
        Areas.All.SelectMany(area => area.Pages, (area, page) => (area, page)).ToDictionary(at => at, BattleOn);

    /// <summary>The areas of each layer, in the order that the map's rules rely on.</summary>
    public static IEnumerable<IEnumerable<Area>> Layers => Areas.All.GroupBy(area => area.Pages[0]);

    /// <summary>The area that the run is in.</summary>
    public static Area CurrentArea =>
        Areas.All.FirstOrDefault(area => area.Name == Partners.总结.地图存档.当前场景名) ?? Areas.All[0];

    public static string PageName(Area area, int depth, int variant) => $"{area.Name}_{depth}_{variant}";

    public static string NameKey(this Area area) => $"大地图界面_{area.Name}";

    /// <summary>The land under an area's pages and behind its events.</summary>
    public static Sprite Landscape(this Area area) => Sprite.Named($"map/{area.Folder}");

    /// <summary>An area's landscape that fills its parent, hidden until the run turns out to be there.</summary>
    public static SceneObject AddLandscape(this SceneObject parent, Area area) => parent.AddChild(area.Folder)
        .Inactive().Stretched().With<Image>(image => (image.Sprite, image.Fit) = (area.Landscape(), ImageFit.Cover));

    /// <summary>Adds all pages, one over the other; the manager leaves just one of them on.</summary>
    internal static List<地图层类> AddPages(this SceneObject board, Action<地图页> wire) =>
    [
        .. Layers.Select((areas, layer) => new 地图层类
        {
            随机场景列表 = [.. areas.Select(area => board.AddArea(area, page =>
            {
                (page.商店_场景id, page.工匠_场景id) = (Shops[layer].Index, Craftsmen[layer].Index);
                wire(page);
            }))],
        }),
    ];

    private static 地图节点数据模版 BattleOn((Area Area, int Page) at) => new()
    {
        Name = $"节点_{at.Area.Name}_{at.Page}",
        节点类型 = at.Page == at.Area.Pages[^1] ? 节点类型枚举.随机地图_boss : 节点类型枚举.随机地图,
        地图id列表 = IsLast(at.Page) ? [SceneIds.FinalBoss] : Levels.For(at.Area.Name, at.Page),
    };

    private static bool IsLast(int page) => page == Routes.Pages.Count - 1;

    private static 地图场景类 AddArea(this SceneObject board, Area area, Action<地图页> wire) => new()
    {
        场景注释 = area.Name,
        场景小层列表 =
        [
            .. area.Pages.Select(depth => new 随机地图页类
            {
                地图页列表 = [.. Routes.Pages[depth].Select((_, variant) => board.AddPage(area, depth, variant, wire))],
            }),
        ],
    };

    private static 地图页 AddPage(this SceneObject board, Area area, int depth, int variant, Action<地图页> wire)
    {
        var sheet = board.AddChild(PageName(area, depth, variant)).Stretched();
        var page = sheet.Add(wire);
        (page.地图页名, page.所属场景) = (sheet.Name, area.Name);
        sheet.Add<MapScenery>(land => (land.Area, land.Seed) = (area, (depth * 10) + variant));

        var words = Routes.Pages[depth][variant].Split(' ');
        List<地图节点> previous = [page.AddNode(PlainKinds[(int)节点类型枚举.起点], 0, words.Length, 0, 1)];
        previous[0].是否起点 = true;
        foreach (var (index, word) in words.Index())
        {
            var column = word.Select(Routes.KindOf)
                .Select(kind => kind <= 节点类型枚举.随机地图_boss ? Battles[(area, depth)] : PlainKinds[(int)kind])
                .Select((data, row) => page.AddNode(data, index + 1, words.Length, row, word.Length))
                .ToList();
            Link(previous, column);
            previous = column;
        }

        previous.ForEach(node => node.是否终点 = !IsLast(depth));
        return page;
    }

    private static 地图节点 AddNode(this 地图页 page, 地图节点数据模版 data, int column, int lastColumn, int row, int rows)
    {
        var reach = (ScreenFrame.BodySize.X / 2) - SideMargin;
        var x = Maths.Lerp(-reach, reach, column / (float)lastColumn);
        var spot = page.Owner.AddChild($"{column}-{row}").Sized(MapNodes.Size)
            .At(x, Middle + (Routes.HeightOf(row, rows) * RowHeight));
        return spot.Add<地图节点>(node =>
        {
            (node.节点名, node.地图节点id数据) = (spot.Name, data);
            node.地图页信息 = new() { 地图页名 = page.地图页名, 地图页组件 = page };
        });
    }

    private static void Link(List<地图节点> column, List<地图节点> next)
    {
        foreach (var (row, node) in column.Index())
        {
            node.上端信息列表.AddRange(next
                .Where((_, nextRow) => Routes.AreLinked(row, column.Count, nextRow, next.Count))
                .Select(neighbour => new 地图节点.节点信息类 { 地图节点 = neighbour }));
        }
    }
}
