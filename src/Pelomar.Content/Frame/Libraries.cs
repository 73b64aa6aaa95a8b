namespace Pelomar.Content;

/// <summary>Fills the libraries from the declared assets, in order of id, with fresh entries each run.</summary>
public static class Libraries
{
    /// <summary>The shop's base price of a unit, by its level.</summary>
    public static readonly IReadOnlyList<int> UnitPrices = [30, 40, 60, 85, 120, 165];

    /// <summary>Every affix class, under its whole class name.</summary>
    public static readonly 脚本字典数据模板 Scripts = new()
    {
        Name = "脚本字典",
        脚本列表 = [.. typeof(Affix).Assembly.GetTypes().Where(type => type.Name.StartsWith("词条_"))],
    };

    /// <summary>Stands first in the affix library, where it answers for unknown ids.</summary>
    public static readonly 词条数据模板 NoAffix = new() { Name = "无词条" };

    /// <summary>Slots that a nest's troop fills, whose name is that of a unit a player places.</summary>
    private static readonly Dictionary<string, string> Troops = new()
    {
        [nameof(MoneyUnits.肌肉八酱)] = nameof(SupplySummons.孵出的肌肉八酱),
    };

    /// <summary>Slots that an older name of a template still stands for.</summary>
    // A mole in the army lets in a stray of the lab's boss: were it the boss itself, its fall would end the battle.
    private static readonly Dictionary<string, string> SlotAliases = new()
    {
        ["核爆橡果"] = "核爆松果",
        ["弗兰肯斯堡"] = BossArchetype.RoamingName(Bosses.弗兰肯斯堡),
    };

    /// <summary>Gives each slot the template of the same name, where there is one, or the troop named for it.</summary>
    public static void FillSlots(效果物体引用器 holder)
    {
        foreach (var slots in (object[])[holder.特效, holder.预制体, holder.显示精灵])
        {
            foreach (var slot in slots.GetType().GetFields())
            {
                slot.SetValue(slots, SlotTemplate(slot.Name));
            }
        }
    }

    /// <summary>The template that fills a slot of that name, or null.</summary>
    public static Template? SlotTemplate(string slot) =>
        AssetCatalogue.Find<Template>(Troops.GetValueOrDefault(slot, SlotAliases.GetValueOrDefault(slot, slot)));

    internal static SceneObject WithUnits(this SceneObject database) => database
        .With<dw单位库>(units => units.单位列表 = ById<UnitListing>(unit => unit.Entry.id)
            .ConvertAll(unit => unit.Entry.Copy()))
        .With<dw单位价格库>(prices => prices.单位价格 = [.. UnitPrices]);

    internal static SceneObject WithAffixes(this SceneObject database) => database
        .With<cz词缀库>(affixes =>
        {
            affixes.字典 = Scripts;
            affixes.词缀列表 = ById<词条数据模板>(affix => affix.id);
        })
        .With<cz升级词缀库>(upgrades => upgrades.升级方案列表 = ById<UnitListing>(unit => unit.Entry.id)
            .ConvertAll(unit => new cz升级词缀库.升级方案单元 { 炮台id = unit.Entry.id, 升级词缀id = UpgradesFor(unit) })
            .FindAll(row => row.升级词缀id.Count > 0));

    internal static SceneObject WithHeroesAndTalents(this SceneObject database) => database
        .With<yx英雄库>(heroes => heroes.英雄列表 = ById<角色数据模板>(hero => hero.id)
            .ConvertAll(hero => new yx英雄库.英雄单元 { 角色数据 = hero, 是否解锁 = hero.解锁数据 is null }))
        .With<数据库_角色天赋>(talents =>
        {
            talents.全局加成数据列表 = ById<RunBonusOffer>(offer => offer.Talent.id).ConvertAll(offer => offer.Talent);
            talents.角色天赋数据列表 = [.. ById<角色天赋数据模板>(talent => talent.id).Except(talents.全局加成数据列表)];
        });

    internal static SceneObject WithRunRules(this SceneObject database) => database
        .With<数据库_难度解锁>(ladder => ladder.难度列表 = ById<难度数据模板>(step => step.id)
            .ConvertAll(step => new 数据库_难度解锁.难度单元 { 难度数据 = step, 是否解锁 = step.解锁数据 is null }))
        .With<数据库_关卡奖励>(rewards => rewards.关卡奖励列表 = ById<关卡奖励模版>(reward => reward.id))
        .With<数据库_关卡挑战>(challenges => challenges.关卡挑战列表 = ById<关卡挑战模版>(challenge => challenge.id))
        .With<数据库_突变因子>(factors => factors.突变因子列表 = ById<突变因子数据模版>(factor => factor.id))
        .With<数据库_突变模式>(modes =>
        {
            modes.突变模式列表 = ById<突变模式数据模版>(mode => mode.id);
            modes.轮播突变模式列表 = [.. modes.突变模式列表];
            modes.是否轮播 = true;
        })
        .With<数据库_成就解锁>(achievements => achievements.成就解锁列表 = AssetCatalogue.All<AchievementRule>()
            .ConvertAll(rule => new 数据库_成就解锁.成就解锁类 { 成就名 = rule.Name, 解锁条件列表 = rule.Conditions }))
        .With<数据库_大地图场景>(areas => areas.大地图场景名列表 = [.. Areas.ById.Select(area => area.Name)])
        .With<yy引用数据库>(map => map.地图选择_车辆 = MapNodes.地图选择_车辆);

    private static List<int> UpgradesFor(UnitListing unit) =>
        [.. ById<UpgradeOffer>(offer => offer.Affix.id)
            .Where(offer => offer.Fits(unit.Entry))
            .Select(offer => offer.Affix.id)
            .Distinct()];

    private static List<T> ById<T>(Func<T, int> id) where T : Asset => [.. AssetCatalogue.All<T>().OrderBy(id)];
}
