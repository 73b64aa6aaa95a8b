/*
 * Keeps one slot's cost and cool-down: Fill loads them from the unit, CoolDown counts down and
 * settles readiness, and IsUsable weighs the result against current power.
 */
namespace Pelomar.Gameplay;

public sealed partial class 建造系统
{
    /// <summary>One build slot.</summary>
    public sealed class 建造单位信息类
    {
        public int 携带背包id;
        public bool 是否单位存在;
        public float cd时间;
        public float 剩余cd时间;

        /// <summary>The share of the cool-down still to run.</summary>
        public float 百分比;

        public bool 是否cd完毕;
        public float 花费动力;
        public float 当前花费动力;

        public bool IsUsable => 是否单位存在 && 是否cd完毕 && 当前花费动力 <= 模块_玩家_动力.当前动力;

        internal void Fill(int index, 模块_基本属性 unit)
        {
            (携带背包id, 是否单位存在) = (index, true);
            cd时间 = unit.放置cd;
            剩余cd时间 = unit.是否初始放置有cd ? unit.初始放置cd : 0f;
            花费动力 = 当前花费动力 = unit.花费;
            // Can only clear readiness: a new slot starts false, so even with no initial cool-down
            // it waits for the next CoolDown to become ready.
            是否cd完毕 &= 剩余cd时间 <= 0f;
        }

        internal void CoolDown(float seconds)
        {
            if (剩余cd时间 > 0f)
            {
                剩余cd时间 -= seconds;
            }

            是否cd完毕 = 剩余cd时间 <= 0f;
            百分比 = 是否cd完毕 ? 0f : 剩余cd时间 / cd时间;
        }
    }
}
