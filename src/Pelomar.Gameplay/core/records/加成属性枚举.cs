namespace Pelomar.Gameplay;

public static partial class 函数库
{
    /// <summary>The kinds of attribute bonus that affix templates, talents and run-wide bonuses carry.</summary>
    public enum 加成属性枚举
    {
        生命值, 百分比生命值, 生命再生, 格挡, 抗性, 反伤,
        攻击力, 百分比攻击力, 百分比攻击速度, 攻击范围, 穿透数量, 弹丸数量, 弹丸角度,
        暴击率, 暴击倍率, 移动速度, 百分比移动速度, 孵化时间, 蜕变时间, 召唤数量, 生命倍率,
    }
}
