using static Pelomar.Gameplay.函数库.额外效果脚本类;

namespace Pelomar.Content;

/// <summary>
/// The words that talents are written in. A talent's icon is icons/talent_&lt;glyph&gt;, and its texts, which repeat its
/// numbers, are 天赋_名称_&lt;id&gt; and 天赋_介绍_&lt;id&gt;.
/// </summary>
public static class TalentRecipes
{
    /// <summary>A talent that is never offered; something has to grant it.</summary>
    public static 角色天赋数据模板 Talent(int id, string name, string glyph)
    {
        var icon = Icons.Talent(glyph);
        return new() { Name = $"天赋_{name}", id = id, 图标 = icon, 卡牌图标 = icon };
    }

    public static 角色天赋数据模板 RunBonus(int id, string name, string glyph) =>
        Talent(id, name, glyph).OfferedAsRunBonus();

    /// <summary>Offered once a run, after an area's boss.</summary>
    public static 角色天赋数据模板 Pooled(int id, string name, string glyph) =>
        Talent(id, name, glyph).Gives(talent => talent.是否录入随机池 = true);

    /// <summary>The same, offered only to one hero.</summary>
    public static 角色天赋数据模板 Pooled(int id, string name, string glyph, int hero) => Pooled(id, name, glyph).OnlyFor(hero);

    /// <summary>Chosen before the run. The hundreds of its id are its hero's id.</summary>
    public static 角色天赋数据模板 Starting(int id, string name, string glyph) => Talent(id, name, glyph).OnlyFor(id / 100);

    extension(角色天赋数据模板 talent)
    {
        public 角色天赋数据模板 Gives(Action<角色天赋数据模板> totals)
        {
            totals(talent);
            return talent;
        }

        public 角色天赋数据模板 OnlyFor(int hero) => talent.Gives(own => (own.是否指定角色, own.指定角色id) = (true, hero));

        /// <summary>A bonus for the placed units of these categories, or of all if none is named.</summary>
        public 角色天赋数据模板 Boosts(加成属性枚举 attribute, float amount, params 单位分类枚举[] categories)
        {
            talent.额外属性加成列表.Add(new 特殊加成类
            {
                加成属性 = attribute,
                加成值 = amount,
                是否全部分类影响 = categories.Length == 0,
                受影响的单位分类 = [.. categories],
            });
            return talent;
        }

        /// <summary>What the shop's middle slot holds in a run that began with this talent.</summary>
        public 角色天赋数据模板 Favours(params 单位分类枚举[] categories) =>
            talent.Gives(own => own.商店权重加成列表.AddRange(categories));

        public 角色天赋数据模板 OnHero<T>() where T : Component => talent.Attaching<T>(脚本添加目标枚举.玩家);

        public 角色天赋数据模板 OnBaseCar<T>() where T : Affix => talent.Attaching<T>(脚本添加目标枚举.基地车);

        public 角色天赋数据模板 OnUnits<T>() where T : Trait => talent.Attaching<T>(脚本添加目标枚举.放置单位);

        public 角色天赋数据模板 OnUnits<T>(IEnumerable<int> unitIds) where T : Affix =>
            unitIds.Aggregate(talent, (own, id) => own.Attaching<T>(脚本添加目标枚举.特定放置单位, id));

        /// <summary>A script on the run state. One that gives something once must detach itself.</summary>
        public 角色天赋数据模板 OnRun<T>(bool once = false) where T : Trait =>
            talent.Attaching<T>(脚本添加目标枚举.总结).Gives(own => own.额外效果脚本列表[^1].联机_是否一次性效果 = once);

        /// <summary>Locks it until a lifetime counter has reached a value; a hero's counters are its own hero's.</summary>
        public 角色天赋数据模板 UnlockedBy(内容解锁数据模板.解锁条件枚举 counter, int value) =>
            talent.Gives(own => own.解锁条件 = Unlocks.When(own.Name, counter, value, own.指定角色id));

        private 角色天赋数据模板 Attaching<T>(脚本添加目标枚举 target, int unitId = 0)
        {
            talent.额外效果脚本列表.Add(new() { 添加目标 = target, 特定条件id值 = unitId, 脚本名称列表 = [typeof(T).Name] });
            return talent;
        }
    }
}
