namespace Pelomar.Gameplay;

/// <summary>Explains one unit. Its creator fills in the inputs; it builds itself once, when it starts.</summary>
public sealed class UI_单位卡牌 : Component
{
    private const float TopMargin = 50f;

    /// <summary>Count the run's bonuses and the upgrades of the unit at <see cref="背包位置"/>.</summary>
    public bool 是否统计词条加成;
    public bool 是否衍生单位;
    public int 背包位置;

    /// <summary>A live unit or a template's specimen.</summary>
    public SceneObject? 单位;

    [Authored] public UI_内容管理器 管理器 = null!;
    [Authored] public WidgetRect 词条容器 = null!;
    [Authored] public Image 单位品级 = null!;
    [Authored] public Label 单位类型 = null!;
    public List<int> 词条id列表 = [];
    public bool 显示防御端UI = true;
    public bool 显示攻击端UI = true;
    public bool 显示移动端UI = true;
    public bool 显示巢穴类UI = true;
    public bool 显示蜕变类UI = true;

    /// <summary>Lets the card's looks follow the unit.</summary>
    public CallbackList<模块_基本属性> Shown { get; } = new();

    public WidgetRect UI位置 => Owner.Box;

    private static UI引用器 引用器 => Partners.Get<UI引用器>();

    public void 添加词条列表(List<int> 词条列表) => 词条id列表.AddRange(词条列表);

    public void CountBonusesOf(int backpackPosition)
    {
        (是否统计词条加成, 背包位置) = (true, backpackPosition);
        添加词条列表(Partners.总结.当前拥有炮台[backpackPosition].强化词条);
    }

    public void 传入单位(SceneObject? 单位)
    {
        // A unit that was taken away before the card opened has nothing left to explain.
        if (单位.IfAlive()?.Get<模块_基本属性>() is not { } basics)
        {
            销毁();
            return;
        }

        this.单位 = 单位;
        单位类型.Text = Texts.General($"单位分类_{(int)basics.单位分类}");
        单位品级.Sprite = 引用器.单位品级icon列表[(int)basics.稀有度];
        AddParts(basics);
        if (basics.衍生单位 is null)
        {
            词条id列表.ForEach(添加词条);
        }
        else if (显示防御端UI)
        {
            AddDerivedCard(basics.衍生单位);
        }

        Shown.Raise(basics);
        顶边修正();
    }

    public void 添加词条(int 词条id) => 引用器.单位信息_词条框.Create(词条容器.Owner).Require<卡牌词条窗口>().更改词条信息(词条id);

    public void 顶边修正() => Position -= new Vector2(0f, MathF.Max(UI位置.Corner(1).Y + TopMargin - Display.Size.Y, 0f));

    public void 销毁() => Owner.Destroy();

    protected override void OnStart()
    {
        常用函数.获取UI变换组件并配置显示层级(Owner, 1);
        if (Partners.Find<事件管理器_系统>() is { } system)
        {
            system.事件_返回主菜单.Add(销毁);
            system.事件_场景切换.Add(销毁);
            system.事件_界面切换.Add(销毁);
            system.事件_销毁临时UI.Add(销毁);
        }

        传入单位(单位);
    }

    private void AddParts(模块_基本属性 basics)
    {
        var unit = basics.Owner;
        AddIf(true, 引用器.单位信息_主信息UI);
        AddIf(显示防御端UI, 引用器.单位信息_防御端UI);
        AddIf(显示攻击端UI && unit.Has<模块_攻击属性>(), 引用器.单位信息_输出端UI);
        AddIf(显示移动端UI && unit.Has<模块_移动属性>(), 引用器.单位信息_特殊区域_战士UI);
        AddIf(显示巢穴类UI && unit.Has<词条_100009_巢穴类召唤>(), 引用器.单位信息_特殊区域_巢穴UI);
        AddIf(显示蜕变类UI && unit.Has<词条_9_蜕变类召唤>(), 引用器.单位信息_特殊区域_蜕变UI);

        // Units are the host's to remove: the partner's machine, like its covered demolish control, offers none.
        var isPlacedFriend = basics is { 是否实例: true, 当前阵营: 阵营.友方 };
        if (isPlacedFriend && !Coop.IsClient && !basics.HasRole(单位定位枚举.召唤物) && !basics.HasRole(单位定位枚举.基地))
        {
            管理器.添加UI框(引用器.单位信息_销毁UI, this).Send(消息.传入管理器, 管理器);
        }
    }

    private void AddIf(bool isWanted, Template part)
    {
        if (isWanted)
        {
            管理器.添加UI框(part, this);
        }
    }

    // A placed nest's troops fight with the run's bonuses and the nest's upgrades, which its template knows nothing of.
    private SceneObject? LiveOffspring(Template offspring) =>
        单位?.Get<NestSkill>()?.当前存在召唤物.Find(troop => troop.IsAlive && troop.Template == offspring);

    private void AddDerivedCard(Template offspring)
    {
        // Units may grow into each other in a circle.
        for (var node = Owner; node is not null; node = node.Parent)
        {
            if (node.Get<UI_单位卡牌>()?.单位 == offspring.Specimen)
            {
                return;
            }
        }

        var card = 引用器.生成UI(UI位置.Corner(2), 引用器.单位卡牌UI, false).Require<UI_单位卡牌>();
        card.UI位置.Pivot = Anchor.TopLeft;
        card.Owner.SetParent(Owner);
        (card.单位, card.是否衍生单位) = (LiveOffspring(offspring) ?? offspring.Specimen, true);
        (card.是否统计词条加成, card.背包位置) = (是否统计词条加成, 背包位置);
        card.添加词条列表(词条id列表);
    }
}
