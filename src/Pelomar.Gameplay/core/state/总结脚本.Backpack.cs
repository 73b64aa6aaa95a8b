namespace Pelomar.Gameplay;

public sealed partial class 总结脚本 : IRestored
{
    /// <summary>Puts a unit into the backpack; an id of 0 or less is only announced and remembered.</summary>
    public void 获得炮台(int i)
    {
        var entry = i > 0 ? Partners.Find<dw单位库>()?.获取单位单元(i) : null;
        if (i > 0 && entry is null)
        {
            Log.Warning($"单位库中没有单位{i},无法获得");
            return;
        }

        Partners.Find<事件管理器_系统>()?.触发_获得炮台(i);
        历史获得炮台.Add(Math.Abs(i));
        if (entry is null)
        {
            return;
        }

        当前拥有炮台.Add(new 背包单元 { 炮台id = i, 强化上限 = entry.升级词缀上限 });
        单局统计数据.历史获得禽甲.Add(i);
        单局统计数据.获得禽甲++;
    }

    /// <summary>Takes a unit out of the backpack, and out of the build-bar slot that carries it.</summary>
    public void 删除炮台(int 背包id号)
    {
        if (背包id号 < 0)
        {
            return;
        }

        if (背包id号 >= 当前拥有炮台.Count)
        {
            Log.Warning($"背包中没有位置{背包id号},无法删除");
            return;
        }

        var unit = 当前拥有炮台[背包id号];
        当前拥有炮台.RemoveAt(背包id号);
        当前携带炮台 = 当前携带炮台.ConvertAll(slot => slot == unit ? new() : slot);
        Partners.Find<事件管理器_系统>()?.触发_删除炮台(unit.炮台id);
    }

    /// <summary>
    /// Turns an owned unit into another kind, which keeps its upgrades and takes the new kind's cap. The unit is neither
    /// gained nor lost, but the perks that count the backpack's kinds count the old one out and the new one in, or a sale
    /// would take back what the new kind never gave.
    /// </summary>
    public void 替换炮台(背包单元 owned, dw单位库.单位单元 into)
    {
        var was = owned.炮台id;
        (owned.炮台id, owned.强化上限) = (into.id, into.升级词缀上限);
        foreach (var perk in Owner.GetAll<BackpackPerk>())
        {
            perk.Swapped(was, into.id);
        }
    }

    public void 获得强化词条(int 背包id, int 词条id)
    {
        当前拥有炮台.ElementAtOrDefault(背包id)?.强化词条.Add(Math.Abs(词条id));
        单局统计数据.获得强化++;
    }

    /// <summary>The first backpack position that holds this unit, or -1.</summary>
    public int 查询背包位置(int 单位id) => 单位id <= 0 ? -1 : 当前拥有炮台.FindIndex(entry => entry.炮台id == 单位id);

    public bool 是否携带单位存在(int 背包位置) =>
        背包位置 >= 0 && 背包位置 < 当前携带炮台.Count && 当前携带炮台[背包位置].炮台id != 0;

    public int 有效携带单位数量() => 当前携带炮台.Count(entry => entry.炮台id != 0);

    /// <summary>The backpack positions of the carried units in slot order, without any that were sold since.</summary>
    public List<int> CarriedPositions() =>
        [.. 当前携带炮台.Select(entry => 当前拥有炮台.IndexOf(entry)).Where(position => position >= 0)];

    /// <summary>A save holds the carried units as copies; this makes them the backpack's own records again.</summary>
    public void OnRestored()
    {
        var unclaimed = 当前拥有炮台.Except(当前携带炮台).ToList();
        for (var slot = 0; slot < 当前携带炮台.Count; slot++)
        {
            var copy = 当前携带炮台[slot];
            if (!当前拥有炮台.Contains(copy) && unclaimed.Find(copy.IsLike) is { } own)
            {
                unclaimed.Remove(own);
                当前携带炮台[slot] = own;
            }
        }
    }

    public void 当前选择背包id(int 背包id号)
    {
        当前选中的背包id = 背包id号;
        当前选择背包炮台id运算(背包id号);
    }

    public void 当前选择背包炮台id运算(int 背包id号) => 当前选中的背包炮台id = 当前拥有炮台[背包id号].炮台id;

    public void 背包选择初始化() => 当前选中的背包id = 当前选中的背包炮台id = -1;

    /// <summary>Most upgraded first; equals keep their order, so that sorting twice moves nothing.</summary>
    public void 背包排序()
    {
        var sorted = 当前拥有炮台.OrderByDescending(entry => entry.强化词条.Count).ToList();
        当前拥有炮台.Clear();
        当前拥有炮台.AddRange(sorted);
    }

    /// <summary>One unit of the backpack.</summary>
    public sealed class 背包单元
    {
        /// <summary>0 marks an empty build-bar slot.</summary>
        public int 炮台id;

        public List<int> 强化词条 = [];
        public int 强化上限;

        public bool CanBeUpgraded => 强化词条.Count < 强化上限;

        public bool IsLike(背包单元 other) =>
            炮台id == other.炮台id && 强化上限 == other.强化上限 && 强化词条.SequenceEqual(other.强化词条);
    }
}
