/*
 * Maps a unit's name to the count that must be reached before the unit opens, and builds the
 * unlock template from it on request. Of looks the name up in Conditions and hands the row to
 * Unlocks.When; a name without a row gives null, so leaving a unit out of the table is what makes
 * it open from the start. The keys are bare member names, without their class, and must equal the
 * name the unit itself is made with, as Warriors does with the same nameof. The second static
 * using lets the rows name their counters without a prefix.
 */
using static Pelomar.Gameplay.内容解锁数据模板;
using static Pelomar.Gameplay.内容解锁数据模板.解锁条件枚举;

namespace Pelomar.Content;

/// <summary>The units that have to be earned: about two a run for the first dozen, in roughly this order.</summary>
internal static class UnitUnlocks
{
    /// <summary>
    /// Each row pairs a counter with the value it has to reach. About narrows the count to one
    /// category and is set only beside 特定禽甲放置数量; the other rows leave it at default, which Of
    /// passes on as 0. So 头狼 becomes Unlocks.When("头狼", 特定禽甲放置数量, 30, (int)单位分类枚举.战士), while 僚机鹦鹉
    /// becomes 游戏次数, 1 and 0. Rows are found by name, so their order changes nothing in Of, and
    /// several may share a condition, as the three at 游戏次数 9 do. Two classes with a member of the
    /// same name would share one key, and the later row would silently replace the earlier.
    /// </summary>
    private static readonly Dictionary<string, (解锁条件枚举 Counter, int Value, 单位分类枚举 About)> Conditions = new()
    {
        [nameof(Warriors.僚机鹦鹉)] = (游戏次数, 1, default),
        [nameof(Guards.初代稻草鸡)] = (特定禽甲放置数量, 15, 单位分类枚举.守卫),
        [nameof(Turrets.长颈鹿狙击塔)] = (游戏次数, 2, default),
        [nameof(Warriors.猢狲小兵)] = (特定禽甲放置数量, 15, 单位分类枚举.战士),
        [nameof(Specials.信天翁空投)] = (失败次数, 2, default),
        [nameof(Turrets.血箭角蜥)] = (杀敌数, 1500, default),
        [nameof(Specials.发电仓鼠)] = (游戏次数, 3, default),
        [nameof(Warriors.闪电犬)] = (累计强化数, 15, default),
        [nameof(Guards.堡垒象)] = (游戏次数, 4, default),
        [nameof(Traps.鳄鱼夹)] = (特定禽甲放置数量, 40, 单位分类枚举.陷阱),
        [nameof(Turrets.鲸鱼巨炮)] = (通关次数, 1, default),
        [nameof(Nests.旺总巢穴)] = (游戏次数, 5, default),
        [nameof(Nests.飞龙巢穴)] = (游戏次数, 11, default),
        [nameof(Warriors.头狼)] = (特定禽甲放置数量, 30, 单位分类枚举.战士),
        [nameof(Specials.海盗宝藏)] = (累计获得金钱数, 3000, default),
        [nameof(Traps.初代地刺)] = (游戏次数, 6, default),
        [nameof(Turrets.一拳鼠塔)] = (角色杀敌数, 1500, default),
        [nameof(Guards.猢狲禁军)] = (游戏次数, 7, default),
        [nameof(Nests.幻影巢穴)] = (特定禽甲放置数量, 50, 单位分类枚举.巢穴),
        [nameof(Turrets.幻影炮台)] = (特定禽甲放置数量, 50, 单位分类枚举.炮台),
        [nameof(Guards.幻影守卫)] = (特定禽甲放置数量, 50, 单位分类枚举.守卫),
        [nameof(Warriors.幻影战士)] = (特定禽甲放置数量, 50, 单位分类枚举.战士),
        [nameof(Traps.幻影陷阱)] = (特定禽甲放置数量, 50, 单位分类枚举.陷阱),
        [nameof(Specials.金龙蛋)] = (游戏次数, 8, default),
        [nameof(Specials.百变章鱼)] = (累计获得禽甲数, 50, default),
        [nameof(Warriors.护卫螳螂)] = (累计获得禽甲数, 70, default),
        [nameof(Specials.初代动力蛋)] = (游戏次数, 10, default),
        [nameof(Warriors.机械暴龙)] = (通关次数, 3, default),
        [nameof(Turrets.眼镜蛇王)] = (杀敌数, 5000, default),
        [nameof(Guards.鸵鸟守卫)] = (特定禽甲放置数量, 25, 单位分类枚举.守卫),
        [nameof(Guards.犀牛守卫)] = (游戏次数, 9, default),
        [nameof(Guards.理财猛犸)] = (游戏次数, 15, default),
        [nameof(Nests.青檐工作室)] = (游戏次数, 12, default),
        [nameof(Specials.孔雀)] = (游戏次数, 9, default),
        [nameof(Warriors.铁马坐骑)] = (特定禽甲放置数量, 60, 单位分类枚举.战士),
        [nameof(Warriors.鲇鱼机甲)] = (特定禽甲放置数量, 80, 单位分类枚举.战士),
        [nameof(Warriors.超级猢狲)] = (通关次数, 4, default),
        [nameof(SpawnUnits.工程狮的信标)] = (游戏次数, 9, default),
        [nameof(Machines.豪猪机枪)] = (杀敌数, 3000, default),
        [nameof(PatternUnits.蜜蜂导弹巢)] = (特定禽甲放置数量, 40, 单位分类枚举.炮台),
        [nameof(PatternUnits.左轮山贼猫)] = (游戏次数, 13, default),
        [nameof(PatternUnits.光能咸鸭蛋)] = (杀敌数, 3000, default),
        [nameof(PatternUnits.喷子路霸熊)] = (游戏次数, 14, default),
        [nameof(PatternUnits.鲨卷风扇)] = (累计强化数, 30, default),
        [nameof(PatternUnits.元气蛋)] = (游戏次数, 15, default),
        [nameof(PatternUnits.时间海螺)] = (通关次数, 2, default),
        [nameof(DevourUnits.巨鲨碾碎机)] = (特定禽甲放置数量, 40, 单位分类枚举.陷阱),
        [nameof(DevourUnits.深海王)] = (通关次数, 3, default),
        [nameof(DevourUnits.龙涎香工厂)] = (游戏次数, 10, default),
        [nameof(MoneyUnits.招财猫)] = (累计获得金钱数, 5000, default),
        [nameof(MoneyUnits.庆典推币机)] = (游戏次数, 16, default),
        [nameof(MoneyUnits.战斗鸡T800)] = (通关次数, 2, default),
        [nameof(Hatchers.空投甲虫蛋)] = (特定禽甲放置数量, 30, 单位分类枚举.巢穴),
        [nameof(Hatchers.钢铁蜗牛)] = (特定禽甲放置数量, 40, 单位分类枚举.守卫),
        [nameof(Hatchers.熔岩地块)] = (游戏次数, 8, default),
        [nameof(Nests.企鹅冰工厂)] = (特定禽甲放置数量, 40, 单位分类枚举.巢穴),
        [nameof(Turrets.毒冰企鹅)] = (游戏次数, 11, default),
        [nameof(FieldScanners.石狮战士)] = (特定禽甲放置数量, 30, 单位分类枚举.守卫),
        [nameof(FieldScanners.狐狸炮台)] = (游戏次数, 16, default),
        [nameof(FieldScanners.剧毒翼龙)] = (通关次数, 2, default),
        [nameof(FieldScanners.机甲黄蜂)] = (特定禽甲放置数量, 40, 单位分类枚举.战士),
        [nameof(SpawnUnits.热带鱼缸)] = (特定禽甲放置数量, 20, 单位分类枚举.巢穴),
        [nameof(ChainUnits.阿璞的机械猩猩)] = (游戏次数, 6, default),
    };

    /// <summary>What opens the unit of this name; nothing for one that is open from the start.</summary>
    public static 内容解锁数据模板? Of(string unit) => Conditions.TryGetValue(unit, out var condition)
        ? Unlocks.When(unit, condition.Counter, condition.Value, (int)condition.About)
        : null;
}
