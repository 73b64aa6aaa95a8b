namespace Pelomar.Gameplay;

public static partial class 函数库
{
    public static partial class 词条函数
    {
        /// <summary>Adds to an attribute's change and recomputes it. A negative amount takes a change back.</summary>
        public static class 属性
        {
            /// <summary>Health cap (flat, or a share of the base), regeneration, block, resistance, reflect.</summary>
            public enum 基本属性枚举 { 生命值上限, 百分比生命上限, 生命再生, 护甲, 抗性, 反伤 }

            /// <summary>The attack's figures; the last three take whole numbers only.</summary>
            public enum 攻击属性枚举 { 攻击力, 百分比攻击力, 攻击速度, 百分比攻击速度, 攻击范围, 穿透, 额外弹丸数量, 额外弹丸角度 }

            /// <summary>Crit chance and crit bonus.</summary>
            public enum 攻击详细属性枚举 { 暴击率, 暴击倍率 }

            /// <summary>Walking speed, flat or as a fraction.</summary>
            public enum 移动属性枚举 { 移动速度, 百分比移动速度 }

            public static void 增加基本属性(SceneObject 单位, 基本属性枚举 attribute, float 值)
            {
                if (!单位.TryGet<模块_基本属性>(out var unit))
                    return;

                switch (attribute)
                {
                    case 基本属性枚举.生命值上限 or 基本属性枚举.百分比生命上限:
                        unit.变化生命值 += attribute == 基本属性枚举.生命值上限 ? 值 : unit.生命值 * 值;
                        unit.运算生命值上限();
                        break;
                    case 基本属性枚举.生命再生:
                        unit.变化生命再生 += 值;
                        unit.运算生命再生();
                        break;
                    case 基本属性枚举.护甲:
                        unit.变化格挡值 += 值;
                        unit.运算格挡值();
                        break;
                    case 基本属性枚举.抗性:
                        unit.变化抗性 += 值;
                        unit.运算抗性();
                        break;
                    case 基本属性枚举.反伤:
                        unit.变化反伤值 += 值;
                        unit.运算反伤值();
                        break;
                }
            }

            public static void 增加攻击属性(SceneObject 单位, 攻击属性枚举 attribute, float 值)
            {
                if (!单位.TryGet<模块_攻击属性>(out var attack))
                    return;

                switch (attribute)
                {
                    case 攻击属性枚举.攻击力:
                        attack.变化攻击力 += 值;
                        attack.运算攻击力();
                        break;
                    case 攻击属性枚举.百分比攻击力:
                        attack.变化百分比攻击力 += 值;
                        attack.运算攻击力();
                        break;
                    case 攻击属性枚举.攻击速度:
                        attack.变化攻击速度 += 值;
                        attack.运算攻击速度();
                        break;
                    case 攻击属性枚举.百分比攻击速度:
                        attack.变化百分比攻击速度 += 值;
                        attack.运算攻击速度();
                        break;
                    case 攻击属性枚举.攻击范围:
                        attack.变化攻击范围 += 值;
                        attack.运算攻击范围();
                        break;
                    case 攻击属性枚举.穿透:
                        attack.穿透数量 += (int)值;
                        break;
                    case 攻击属性枚举.额外弹丸数量:
                        attack.额外弹丸数量 += (int)值;
                        break;
                    case 攻击属性枚举.额外弹丸角度:
                        attack.额外弹丸角度 += (int)值;
                        break;
                }
            }

            public static void 增加攻击详细属性(SceneObject 单位, 攻击详细属性枚举 attribute, float 值)
            {
                var crits = 单位.Get<模块_攻击详细属性>();
                if (attribute == 攻击详细属性枚举.暴击率)
                {
                    crits?.变化暴击率 += 值;
                    crits?.运算暴击率();
                }
                else
                {
                    crits?.变化暴击倍率 += 值;
                    crits?.运算暴击倍率();
                }
            }

            public static void 增加移动属性(SceneObject 单位, 移动属性枚举 attribute, float 值)
            {
                var walking = 单位.Get<模块_移动属性>();
                if (attribute == 移动属性枚举.移动速度)
                    walking?.变化移动速度 += 值;
                else
                    walking?.变化百分比移动速度 += 值;

                walking?.运算移动速度();
            }
        }
    }
}
