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

            public static void 增加基本属性(SceneObject 单位, 基本属性枚举 attribute, float 值) =>
                AttributeTable.Of(attribute).Add(单位, 值);

            public static void 增加攻击属性(SceneObject 单位, 攻击属性枚举 attribute, float 值) =>
                AttributeTable.Of(attribute).Add(单位, 值);

            public static void 增加攻击详细属性(SceneObject 单位, 攻击详细属性枚举 attribute, float 值) =>
                AttributeTable.Of(attribute).Add(单位, 值);

            public static void 增加移动属性(SceneObject 单位, 移动属性枚举 attribute, float 值) =>
                AttributeTable.Of(attribute).Add(单位, 值);
        }
    }
}
