using System.Globalization;

namespace Pelomar.Gameplay;

public static partial class 函数库
{
    /// <summary>The game's fixed names and numbers.</summary>
    public static class 常数类
    {
        // Shared scene objects.
        public const string 命名_摄像机 = "摄像机";
        public const string 命名_玩家 = "玩家";
        public const string 命名_世界 = "世界";
        public const string 命名_奖励列表 = "奖励列表";
        public const string 命名_总结 = "总结";
        public const string 命名_系统事件 = "系统事件";
        public const string 命名_设置 = "设置";
        public const string 命名_UI引用器 = "UI引用器";
        public const string 命名_数据库 = "数据库";
        public const string 命名_全局存档 = "全局存档";
        public const string 命名_单局存档 = "单局存档";
        public const string 命名_联机存档 = "联机存档";
        public const string 命名_暂停菜单 = "暂停菜单";
        public const string 命名_地图管理器 = "地图管理器";
        public const string 命名_突变模式管理器 = "突变模式管理器";
        public const string 命名_基地车 = "基地车(Clone)";
        public const string 命名_导航管理器 = "导航管理器";
        public const string 命名_联机管理器 = "联机管理器";
        public const string 命名_联机常数 = "联机_联机常数";
        public const string 命名_Steam管理器 = "Steam管理器";
        public const string 命名_手游_sdk = "移动端SDK对接";
        public const string 命名_画布 = "画布";
        public const string 命名_光标 = "光标";

        // Scenes that co-op loads by name.
        public const string 命名_联机大厅场景名 = "联机_游戏大厅";
        public const string 命名_联机选择角色场景名 = "选择英雄";
        public const string 命名_联机选择地图场景 = "选择地图";
        public const string 命名_联机开局 = "选择奖励_初始奖励_开局选择";

        public const string 联机广播Key_事件 = "事件";
        public const string 联机广播Key_1P决策 = "1P决策";
        public const string 联机广播Key_2P决策 = "2P决策";
        public const string 联机广播Key_挑战开启 = "挑战开启";
        public const string 联机广播Key_无尽开启 = "无尽开启";
        public const string 联机广播Key_每周突变开启 = "每周突变开启";

        /// <summary>The host's weekly mode: the players' weeks turn at their own midnights, perhaps hours apart.</summary>
        public const string 联机广播Key_每周突变数据 = "每周突变数据";

        public const string 联机广播Key_突变自选开启 = "突变自选开启";
        public const string 联机广播Key_突变自选数据 = "突变自选数据";
        public const string 联机广播Key_难度选择 = "难度选择";
        public const string 联机广播Key_1P聊天 = "1P聊天";
        public const string 联机广播Key_2P聊天 = "2P聊天";
        public const string 联机广播Key_突变_后勤混乱 = "突变_后勤混乱";
        public const string 联机广播Key_突变_不稳定进化 = "突变_不稳定进化";
        public const string 联机广播Key_突变_植物明星2 = "突变_植物明星2";
        public const string 联机广播Key_突变_不稳定化合物 = "突变_不稳定化合物";
        public const string 联机广播Key_突变_植物明星3 = "突变_植物明星3";
        public const string 联机广播Key_突变_戴高帽2P拾起 = "戴高帽2P拾起";

        /// <summary>Whether an enemy of the plant vanguard comes as a small, fast runner.</summary>
        public const string 联机广播Key_突变_植物先锋军 = "突变_植物先锋军";

        /// <summary>Which status a chemist unit's hits inflict.</summary>
        public const string 联机广播Key_突变_化学狂热者 = "突变_化学狂热者";

        /// <summary>Whether a nest's summon drops its coin, told to that summon's copy.</summary>
        public const string 联机广播Key_召唤物金币 = "召唤物金币";

        /// <summary>Which of its drops a dying unit leaves, if any; an upgrade's id follows the key of one that drops.</summary>
        public const string 联机广播Key_死亡掉落 = "死亡掉落";

        /// <summary>The cap and the troop that a phantom nest draws as it starts, in one number.</summary>
        public const string 联机广播Key_幻影巢穴 = "幻影巢穴";

        /// <summary>The cap and the creature that a nest of scrambled supplies draws as it starts, in one number.</summary>
        public const string 联机广播Key_突变_后勤混乱_巢穴 = "突变_后勤混乱_巢穴";

        /// <summary>The studio star that a plain star nest hatches instead of its own creature, or none, as it starts.</summary>
        public const string 联机广播Key_突变_明星禽甲3_巢穴 = "突变_明星禽甲3_巢穴";

        /// <summary>Whether a nest of golden right hands hatches basketball players, as it starts.</summary>
        public const string 联机广播Key_突变_黄金右手_巢穴 = "突变_黄金右手_巢穴";

        /// <summary>The seed of the spots where a lava vent's next two bubbles well up.</summary>
        public const string 联机广播Key_熔岩气泡 = "熔岩气泡";

        /// <summary>Where strange matter's next gas strip falls beside its unit.</summary>
        public const string 联机广播Key_特殊物质毒气 = "特殊物质毒气";

        /// <summary>The factor by which a unit's trait multiplies its health as it starts; the trait's id follows the key.</summary>
        public const string 联机广播Key_随机生命值 = "随机生命值";

        /// <summary>
        /// Whether a dying unit leaves its chance pickups, or how many; the id of the upgrade or trait that drops them
        /// follows the key.
        /// </summary>
        public const string 联机广播Key_死亡概率掉落 = "死亡概率掉落";

        /// <summary>
        /// The seed of one batch of loot, coins or power that a unit or broken scenery scatters on both sides; the name
        /// of the trait that scatters it follows.
        /// </summary>
        public const string 联机广播Key_战利品掉落 = "战利品掉落";

        /// <summary>The health that the host's run keeps for the shared base car, rounded down as the screens show it.</summary>
        public const string 联机广播Key_基地血量 = "基地血量";

        /// <summary>
        /// That the host's run has raised the shared base car far enough for the achievement. The figure alone does not
        /// tell it: a continued run brings back a car raised in an earlier session.
        /// </summary>
        public const string 联机广播Key_基地车加固 = "基地车加固";

        /// <summary>That the shared base car has lost health in this run, which the host's run alone can tell.</summary>
        public const string 联机广播Key_基地车扣血 = "基地车扣血";

        /// <summary>The share of the wave that the host counts as beaten, in thousandths.</summary>
        public const string 联机广播Key_波次进度 = "波次进度";

        /// <summary>That the host's final boss has begun to grab and throw.</summary>
        public const string 联机广播Key_最终boss投掷 = "最终boss投掷";

        /// <summary>
        /// A unit that a hero has lifted or set down on the host: its network number, times four, plus two for the
        /// partner's hero's stack, plus one for a lift.
        /// </summary>
        public const string 联机广播Key_突变_戴高帽举起 = "戴高帽举起";

        /// <summary>That the host's final boss has staggered at half health.</summary>
        public const string 联机广播Key_最终boss动摇 = "最终boss动摇";

        /// <summary>That the host's final boss has fallen to its last health.</summary>
        public const string 联机广播Key_最终boss倒下 = "最终boss倒下";

        public const string 本地化表_综合 = "本地化_综合表";
        public const string 本地化表_单位 = "本地化_单位表";
        public const string 本地化表_词条 = "本地化_词条表";
        public const string 本地化表_角色与天赋 = "本地化_角色与天赋表";
        public const string 本地化表_难度 = "本地化_难度表";
        public const string 本地化表_突变 = "本地化_突变表";
        public const string 本地化资源表_综合 = "本地化_资源综合表";

        public const int 场景id_开始菜单_登录 = 0;
        public const int 场景id_异步加载场景 = 1;
        public const int 场景id_选择英雄 = 2;
        public const int 场景id_选择奖励 = 3;
        public const int 场景id_选择地图 = 4;
        public const int 场景id_新手教程 = 8;
        public const int 场景id_游戏失败 = 11;
        public const int 场景id_游戏通关 = 12;
        public const int 场景id_制作人员 = 14;
        public const int 场景id_开始菜单 = 27;
        public const int 场景id_联机大厅 = 30;

        public const int UI排序_暂停界面 = 10;
        public const int UI排序_悬停界面 = 20;

        public static readonly Colour 颜色_品质粗糙 = new(0.6f, 0.6f, 0.6f, 1f);
        public static readonly Colour 颜色_品质普通 = new(1f, 0.92f, 0.2f, 1f);
        public static readonly Colour 颜色_品质精良 = new(1f, 0.6f, 0.15f, 1f);
        public static readonly Colour 颜色_品质史诗 = new(0.95f, 0.3f, 0.25f, 1f);
        public static readonly Colour 颜色_品质传说 = new(0.9f, 0.25f, 0.8f, 1f);
        public static readonly Colour 颜色_纯黑 = new(0f, 0f, 0f, 1f);
        public static readonly Colour 颜色_纯白 = new(1f, 1f, 1f, 1f);
        public static readonly Colour 颜色_属性条_红 = new(0.9f, 0.03f, 0.03f, 1f);
        public static readonly Colour 颜色_属性条_绿 = new(0.03f, 0.9f, 0.03f, 1f);

        /// <summary>The password of every save file; changing it makes existing saves unreadable.</summary>
        public static string 存档_存档加密密码 => BuildSettings.Get("save.password");

        public static Colour ColourOf(稀有度枚举 rarity) => rarity switch
        {
            稀有度枚举.粗糙 => 颜色_品质粗糙,
            稀有度枚举.普通 => 颜色_品质普通,
            稀有度枚举.精良 => 颜色_品质精良,
            稀有度枚举.史诗 => 颜色_品质史诗,
            _ => 颜色_品质传说,
        };

        /// <summary>The week of the local year; weeks begin on Sunday, and the first has at least four days.</summary>
        public static int 当前周数() => CultureInfo.CurrentCulture.Calendar.GetWeekOfYear(
            Engine.Calendar.Now, CalendarWeekRule.FirstFourDayWeek, DayOfWeek.Sunday);

        /// <summary>The local day of the week, from 0 for Sunday.</summary>
        public static int 当前日期至于一周位置() => (int)Engine.Calendar.Now.DayOfWeek;

        /// <summary>The week of the weekly mutation, which turns over as Friday begins.</summary>
        public static int 当前周数_突变() => 当前周数() + (当前日期至于一周位置() > (int)DayOfWeek.Thursday ? 1 : 0);

        // How far a value fills its bar on the unit card.
        public static float 数值条_生命回复(float 数值) => 数值 / 70f;
        public static float 数值条_格挡值(float 数值) => 数值 / 30f;
        public static float 数值条_抗性(float 数值) => 数值;
        public static float 数值条_攻击力(float 数值) => MathF.Pow(数值 / 150f, 0.65f);
        public static float 数值条_攻速(float 数值) => MathF.Pow(数值 * 0.25f, 0.85f);
        public static float 数值条_攻击范围(float 数值) => 数值 / 7f;
        public static float 数值条_暴击率(float 数值) => 数值;
        public static float 数值条_暴击伤害(float 数值) => 数值 / 3.5f;
        public static float 数值条_穿透(float 数值) => 数值 / 5f;
        public static float 数值条_巢穴孵化时间(float 数值) => MathF.Pow((30f - 数值) / 30f, 1.5f);
        public static float 数值条_蜕变孵化时间(float 数值) => MathF.Pow((45f - 数值) / 45f, 1.5f) + 0.05f;
        public static float 数值条_移动速度(float 数值) => 数值 / 6f;
    }
}
