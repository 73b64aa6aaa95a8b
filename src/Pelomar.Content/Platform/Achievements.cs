/*
 * Holds the numbered table of achievements and statistics, and the rules that tie some
 * achievements to lifetime counters. Numbered gives each group consecutive ids from its first
 * number, and Rule wraps one counter and threshold into a condition. Names link the parts: rules
 * refer to entries by name, and the text keys are built from the same names. Earnable filters the
 * table down to what is not a statistic, and AchievementToasts looks up its ids there.
 */
using static Pelomar.Gameplay.内容解锁数据模板;

namespace Pelomar.Content;

/// <summary>Every achievement and statistic. They are stored by number: only add to a group's end.</summary>
public static class Achievements
{
    /// <summary>
    /// The id is the group's first number plus the position in its list, so 新兵 is 100 and 燥热的远征 is
    /// 101. Inserting or reordering names would move the later ids. Groups that start 100 apart
    /// hold at most 100 names before their ids collide.
    /// </summary>
    public static readonly 项目设置_成就 Table = new()
    {
        Name = nameof(项目设置_成就),
        成就数据列表 =
        [
            // The journey.
            .. Numbered(100, isStatistic: false,
                "新兵", "燥热的远征", "椰汁海滩之王", "沼泽真菌之谜", "诡异冰川之怒", "熔岩大灾变", "拯救世界",
                "时间穿越", "结束?", "结束...", "百战老兵", "着急下班", "猛吃回扣", "自用99新", "结构抗专家"),

            // Heroes.
            .. Numbered(200, isStatistic: false,
                "工程大拿", "啮齿拳王", "猎头发者", "禁忌科技产物", "武器大师", "工程大师", "格斗大师", "秃头大师",
                "智能大师", "公鸡中的战斗鸡", "大工程院狮", "金腰带", "坐山雕", "不朽者", "大胃王", "禽甲仙人",
                "鱼腥草教主", "联盟优胜者", "水下武林盟主", "垃圾大王", "传奇推币机老板", "黄金爆头", "无尽票票",
                "今晚吃鸡"),

            // Mutations and the endless level.
            .. Numbered(300, isStatistic: false,
                "突变猎手出击", "专家级突变猎手", "突变猎手:战斗鸡", "突变猎手:工程狮", "突变猎手:肌肉鼠",
                "突变猎手:瞄头鹰", "突变猎手:阿法狗", "无尽旅途", "等待救援", "等待救援中", "怎么还没来"),

            // Collections and secrets.
            .. Numbered(400, isStatistic: false,
                "翁仔大礼包", "土豆兄弟会大哥", "万元户", "城市化战术", "博物学家", "植物学家", "移动军械库",
                "科技考古", "青檐的爱~", "我已经回来了", "禁忌实验", "rogue的乐趣", "世外桃源", "神秘办公室",
                "鼹鼠大家族", "异次元相遇"),

            // Teams carried to victory.
            .. Numbered(500, isStatistic: false,
                "狮氏集团白金会员", "绿林先锋", "禽甲训练师冠军", "万变之主", "蜜蜂家族MAX", "工程狮的呼唤",
                "大壮和大聪", "鱼桶流", "海盗王!", "天启四骑士", "冰川羁绊", "传送门", "幻影家族"),

            // Feats of single units.
            .. Numbered(600, isStatistic: false,
                "致命一击", "深海王", "黄鼠狼拜年", "小心轮子狗", "鱼腥草反应炉", "按下跳跃键!", "四贝快乐", "中大奖",
                "动力窃贼", "蛇吞象", "狐朋狗友"),

            // Statistics.
            .. Numbered(1000, isStatistic: true,
                "游戏次数", "通关难度15", "获得金钱", "花费金钱", "角色击杀", "禽甲击杀", "禽甲放置",
                "禽甲击杀_炮台", "禽甲击杀_守卫", "禽甲击杀_巢穴", "禽甲击杀_战士", "禽甲击杀_陷阱", "禽甲击杀_特殊"),
            .. Numbered(1100, isStatistic: true, ByStartingTalent("游戏次数_")),
            .. Numbered(1200, isStatistic: true, ByStartingTalent("通关次数_")),
        ],
    };

    /// <summary>The achievements that follow from the lifetime statistics alone.</summary>
    public static readonly AchievementRule[] Rules =
    [
        Rule("工程大拿", 解锁条件枚举.特定角色通关次数, 1, hero: 1),
        Rule("啮齿拳王", 解锁条件枚举.特定角色通关次数, 1, hero: 2),
        Rule("猎头发者", 解锁条件枚举.特定角色通关次数, 1, hero: 3),
        Rule("禁忌科技产物", 解锁条件枚举.特定角色通关次数, 1, hero: 4),
        Rule("武器大师", 解锁条件枚举.特定角色杀敌数, 3000, hero: 0),
        Rule("工程大师", 解锁条件枚举.特定角色杀敌数, 3000, hero: 1),
        Rule("格斗大师", 解锁条件枚举.特定角色杀敌数, 3000, hero: 2),
        Rule("秃头大师", 解锁条件枚举.特定角色杀敌数, 3000, hero: 3),
        Rule("智能大师", 解锁条件枚举.特定角色杀敌数, 3000, hero: 4),
        Rule("翁仔大礼包", 解锁条件枚举.累计强化数, 500),
        Rule("土豆兄弟会大哥", 解锁条件枚举.禽甲杀敌数, 5000),
        Rule("万元户", 解锁条件枚举.累计获得金钱数, 10000),
        Rule("城市化战术", 解锁条件枚举.累计禽甲放置数, 1000),
    ];

    /// <summary>The entries that a player can earn and see.</summary>
    public static IEnumerable<项目设置_成就.成就数据类> Earnable => Table.成就数据列表.Where(entry => !entry.IsStatistic);

    /// <summary>
    /// For 新兵 the title key is 成就_新兵 and the description key 成就_新兵_说明, so renaming an entry also
    /// needs new text keys.
    /// </summary>
    public static string TitleKey(string name) => "成就_" + name;

    public static string DescriptionKey(string name) => $"成就_{name}_说明";

    private static IEnumerable<项目设置_成就.成就数据类> Numbered(int first, bool isStatistic, params string[] names) =>
        names.Select((name, index) => new 项目设置_成就.成就数据类(first + index, name, isStatistic));

    /// <summary>
    /// Gives 20 names, with the talent running fastest: 战斗鸡1 to 战斗鸡4, then 工程狮1 and so on. In the
    /// group at 1100, 工程狮3 is therefore 1100 + 4 + 2 = 1106. A fifth talent would shift the ids of
    /// every hero after the first.
    /// </summary>
    private static string[] ByStartingTalent(string prefix) =>
    [
        .. from hero in new[] { "战斗鸡", "工程狮", "肌肉鼠", "瞄头鹰", "阿法狗" }
           from talent in Enumerable.Range(1, 4)
           select prefix + hero + talent,
    ];

    /// <summary>
    /// The hero number matters only to the counters for a particular hero. Its default of 0 is also
    /// a real hero's number, as 武器大师 shows, so such a rule should name its hero explicitly.
    /// </summary>
    private static AchievementRule Rule(string name, 解锁条件枚举 counter, int atLeast, int hero = 0) => new()
    {
        Name = name,
        Conditions =
        [
            new() { Name = "成就_" + name, 解锁条件列表 = [new() { 解锁条件 = counter, 解锁需求值 = atLeast, 特定条件id值 = hero }] },
        ],
    };
}
