namespace Pelomar.Gameplay;

/// <summary>Draws the run's map on the first visit and restores it on later ones. Starts after its pages.</summary>
[LivesOn(常数类.命名_地图管理器)]
public sealed partial class 地图管理器 : Component
{
    private const string Beach = "椰汁海滩";

    // Places within the first and the third layer.
    private const int BeachIndex = 1;
    private const int MineIndex = 2;
    private const int LabIndex = 1;

    /// <summary>The laboratory opens once a difficulty above this one is unlocked.</summary>
    private const int LabDifficulty = 4;

    public readonly CallbackList 事件_地图初始化 = new();
    public readonly CallbackList 事件_地图加载 = new();

    /// <summary>The run enters the area of this name.</summary>
    public readonly CallbackList<string> 事件_场景切换 = new();

    public List<地图层类> 地图数据 = [];

    /// <summary>Covers a co-op client's screen until the host's map is there.</summary>
    [Authored] public SceneObject 联机界面加载 = null!;

    /// <summary>On a co-op client: the host's map has arrived.</summary>
    public bool 完成同步;

    private bool isHostsMapRefused;

    // The node that the car stood on as the map opened.
    private string? enteredAt;

    // A co-op host's map saves the run with the partner's answer to it.
    private bool isAnswerDue;

    private static 总结脚本 总结 => Partners.总结;

    /// <summary>
    /// Whether a save now keeps the run as the map itself saves it: as the map opened, and on a co-op host with the
    /// partner's answer, which carries the partner's share of the battle before. Once the car has set off, a save would
    /// keep the move without the battle or stop that it leads to, and a quit would skip that.
    /// </summary>
    public bool MaySaveRun => !isAnswerDue && enteredAt is not null && 总结.地图存档.当前节点名 == enteredAt;

    public static List<地图节点> 返回某地图页内所有节点(string 地图页名) =>
        常用函数.获取挂载脚本的脚本<地图节点>().FindAll(node => node.地图页.Owner.Name == 地图页名);

    public static List<string> 返回某地图页内所有节点名(string 地图页名) =>
        返回某地图页内所有节点(地图页名).ConvertAll(node => node.节点名);

    public static 地图页? 返回某地图页组件(string 地图页名) =>
        常用函数.获取包含参数的脚本<地图页>(nameof(地图页.地图页名), 地图页名);

    /// <summary>One page for each of the area's slots.</summary>
    public static List<string> 运算场景随机地图(地图场景类 场景) =>
        [.. 场景.场景小层列表.Select(slot => slot.返回随机地图页()?.地图页名).OfType<string>()];

    public 地图存档类 首次运算地图存档()
    {
        var map = new 地图存档类 { 当前节点名 = "" };
        foreach (var (index, layer) in 地图数据.Index().Where(entry => entry.Item.随机场景列表.Count > 0))
        {
            var area = layer.随机场景列表[ChooseArea(index, layer.随机场景列表)];
            map.地图页列表.AddRange(运算场景随机地图(area));
            map.场景列表.Add(area.场景注释);
        }

        map.创建地图页信息(map.地图页列表);
        return map;
    }

    /// <summary>
    /// Turns the page; the next visit sets it up. The last page is followed by itself. The run's statistics keep the
    /// deepest page reached, by its position on the map.
    /// </summary>
    public void 完成地图页()
    {
        var map = 总结.地图存档;
        map.当前地图页位置 = Math.Min(map.当前地图页位置 + 1, map.地图页列表.Count - 1);
        map.当前地图页 = map.地图页列表[map.当前地图页位置];
        map.是否初始化地图 = true;
        总结.单局统计数据.最高层数 = Math.Max(总结.单局统计数据.最高层数, map.当前地图页位置);
    }

    public void 地图初始化() => 事件_地图初始化.Raise();

    public void 地图加载() => 事件_地图加载.Raise();

    public void 保存地图存档() => 总结.保存单局存档();

    /// <summary>On a co-op client: the host's map does not fit this game, so the run cannot go on here.</summary>
    public void RefuseHostsMap() => isHostsMapRefused = true;

    protected override void OnStart() => Run(协程_地图管理器初始化());

    // A newly opened area is forced for its first few runs, so that the player gets to see it.
    private static int ChooseArea(int layer, List<地图场景类> areas)
    {
        var lifetime = Partners.全局存档;
        var hasCleared = lifetime.通关次数 > 0;
        var drawn = areas.IndexOf(Chance.Game.Pick(areas.FindAll(area => hasCleared || area.场景注释 != Beach)));
        if (layer == 0)
        {
            drawn = hasCleared && lifetime.进入海滩地图次数 <= 1 ? BeachIndex : drawn;
        }
        else if (layer == 2)
        {
            var isLabOpen = lifetime.解锁难度列表.Exists(id => id > LabDifficulty);
            drawn = !isLabOpen ? 0 : lifetime.进入研究所地图次数 > 2 ? drawn : LabIndex;
        }

        NoteArea(layer, drawn);
        return drawn;
    }

    // The run's statistics mark the areas whose visits the lifetime save counts: the beach or the mine on the first
    // layer, the laboratory on the third.
    private static void NoteArea(int layer, int area)
    {
        var run = 总结.单局统计数据;
        run.是否走过海滩 |= layer == 0 && area == BeachIndex;
        run.是否走过矿洞 |= layer == 0 && area == MineIndex;
        run.是否走过研究所 |= layer == 2 && area == LabIndex;
    }

    // A partner's run goes through the areas of the host's map, which the partner never draws for itself.
    private void NoteHostsAreas()
    {
        var layers = 地图数据.Index().Where(entry => entry.Item.随机场景列表.Count > 0);
        foreach (var ((layer, areas), name) in layers.Zip(总结.地图存档.场景列表))
        {
            NoteArea(layer, areas.随机场景列表.FindIndex(area => area.场景注释 == name));
        }
    }

    private static void ShareRun(联机玩家控件? player)
    {
        player?.上传玩家总结数据();
        player?.上传单局统计数据();
    }

    private IEnumerator<Wait> 协程_地图管理器初始化()
    {
        总结.地图存档.是否开启挑战 = false;
        if (总结.当前联机状态 == 联机状态.客户端)
        {
            联机界面加载.SetActive(true);
            Log.Info("等待同步");
            yield return Wait.Until(() => 完成同步 || isHostsMapRefused);
            if (完成同步)
            {
                OpenHostsMap();
            }
            else
            {
                LeaveWithoutHostsMap();
            }

            yield break;
        }

        OpenOwnMap();
        if (总结.当前联机状态 == 联机状态.主机端)
        {
            isAnswerDue = true;
            yield return Wait.Until(static () =>
                Steam联机管理器.玩家_主机 is { IsInScene: true } && Steam联机管理器.玩家_客户端?.IsInScene != false);
            Log.Info("触发主机调用客户端进入游戏进入选择地图");
            Steam联机管理器.玩家_主机?.地图同步给客户端();
            ShareRun(Steam联机管理器.玩家_主机);

            // The partner's share of the battle that led here comes only with its answer to this map, and the save
            // is written with it: one written now would keep the battle as won, with the host's share alone.
            if (Steam联机管理器.玩家_客户端 is not null)
            {
                yield return Wait.Until(static () => Partners.Peek<联机_2P存档>() is not { IsUploadDue: true });
                isAnswerDue = false;
                yield break;
            }

            isAnswerDue = false;
        }

        保存地图存档();
    }

    private void OpenOwnMap()
    {
        if (!总结.是否拥有地图存档)
        {
            (总结.地图存档, 总结.是否拥有地图存档) = (首次运算地图存档(), true);
            总结.地图存档.是否初始化地图 = true;
        }

        KeepToOwnPages();
        if (总结.地图存档.是否初始化地图)
        {
            总结.地图存档.是否初始化地图 = false;
            地图初始化();
        }
        else
        {
            地图加载();
        }

        enteredAt = 总结.地图存档.当前节点名;
    }

    // A run saved by another version of the game may be on a page that this map lacks, where no page would show and
    // no way lead on: it goes on from the next of its pages that this map has, or else on a map drawn anew. Its
    // position may be another page's or none, from which the page would turn to the wrong one or throw.
    private void KeepToOwnPages()
    {
        var map = 总结.地图存档;
        if (返回某地图页组件(map.当前地图页 ?? "") is not null)
        {
            var own = map.地图页列表.IndexOf(map.当前地图页!);
            if (own >= 0 && map.地图页列表.ElementAtOrDefault(map.当前地图页位置) != map.当前地图页)
            {
                Log.Warning($"The saved run is on map page {map.当前地图页} at position {map.当前地图页位置}, not {own}.");
                map.当前地图页位置 = own;
            }

            return;
        }

        Log.Warning($"The saved run is on map page '{map.当前地图页}', which this map lacks.");
        var start = Math.Clamp(map.当前地图页位置, 0, map.地图页列表.Count);
        var position = map.地图页列表.FindIndex(start, page => 返回某地图页组件(page) is not null);
        if (position < 0)
        {
            (map, position) = (总结.地图存档 = 首次运算地图存档(), 0);
        }

        if (position < map.地图页列表.Count)
        {
            (map.当前地图页位置, map.当前地图页, map.是否初始化地图) = (position, map.地图页列表[position], true);
        }
    }

    // Both players must share one map; leaving ends the session, which tells the host that its partner has gone.
    private static void LeaveWithoutHostsMap()
    {
        Log.Info("获取地图同步失败");
        Steam联机管理器.UnreportedEnd = SessionEnd.VersionMismatch;
        场景函数.切换开始菜单();
    }

    private void OpenHostsMap()
    {
        联机界面加载.SetActive(false);
        Log.Info("地图同步完成");
        if (!总结.是否拥有地图存档 || 总结.地图存档.是否初始化地图)
        {
            Log.Info("获取地图同步失败");
        }

        if (总结.地图存档.是否初始化地图)
        {
            return;
        }

        NoteHostsAreas();
        地图加载();
        ShareRun(Steam联机管理器.玩家_客户端);
    }

    /// <summary>One layer of the map; a run crosses one of its areas.</summary>
    public sealed class 地图层类
    {
        public List<地图场景类> 随机场景列表 = [];
    }

    /// <summary>An area: its name, and a slot for each of its pages in order of play.</summary>
    public sealed class 地图场景类
    {
        public string 场景注释 = "";
        public List<随机地图页类> 场景小层列表 = [];
    }

    /// <summary>The candidates for one page slot.</summary>
    public sealed class 随机地图页类
    {
        public List<地图页?> 地图页列表 = [];

        public 地图页? 返回随机地图页() => Chance.Game.Pick(地图页列表);
    }
}
