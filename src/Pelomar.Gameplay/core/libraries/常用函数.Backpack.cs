namespace Pelomar.Gameplay;

public static partial class 函数库
{
    public static partial class 常用函数
    {
        /// <summary>What the run's bonuses and a backpack unit's upgrades add to one attribute.</summary>
        /// <param name="是否衍生单位">Count only what the unit's summons inherit.</param>
        public static float 背包内单位获得属性加成总和(int 背包位置, 加成属性枚举 属性, bool 是否衍生单位)
        {
            var entry = Partners.总结.当前拥有炮台[背包位置];
            var unit = Partners.单位库.获取单位(entry.炮台id);

            // In battle, what hatches gets the bonuses of its own category and not those of its parent's.
            var fighter = 是否衍生单位 ? unit?.Get<模块_基本属性>()?.衍生单位 ?? unit : unit;
            var total = Partners.全局加成.获取属性加成(fighter?.Specimen, 属性);
            foreach (var id in entry.强化词条)
            {
                if (Partners.词缀库.获取词缀数据(id) is not { } affix || (是否衍生单位 && affix.禁止继承))
                {
                    continue;
                }

                foreach (var bonus in affix.属性加成列表.Where(bonus => bonus.加成属性 == 属性))
                {
                    total += bonus.加成值;
                }
            }

            return total;
        }
    }
}
