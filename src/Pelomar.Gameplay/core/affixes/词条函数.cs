namespace Pelomar.Gameplay;

public static partial class 函数库
{
    /// <summary>The toolbox of affixes. An operation does nothing to a unit that lacks the module it needs.</summary>
    public static partial class 词条函数
    {
        /// <summary>The host queues the affix for both sides; a client waits for that.</summary>
        public static void 赋予词条(SceneObject 单位, int 词条id, bool 是否全部继承)
        {
            if (Coop.IsHost)
            {
                单位.Get<联机_单位属性同步>()?.添加待同步词条(词条id, 是否全部继承);
            }
            else if (!Coop.IsOnline)
            {
                Partners.Find<cz词缀库>()?.赋予词缀(词条id, 单位, 是否全部继承);
            }
        }

        public static void 赋予词条(SceneObject 单位, List<int> 词条列表, bool 是否全部继承)
        {
            if (Coop.IsHost)
            {
                单位.Get<联机_单位属性同步>()?.添加待同步词条(词条列表, 是否全部继承);
                return;
            }

            for (int i = 0, count = 词条列表.Count; i < count; i++)
            {
                赋予词条(单位, 词条列表[i], 是否全部继承);
            }
        }

        /// <summary>Statuses: those that a unit inflicts, and those put on it.</summary>
        public static class 状态
        {
            /// <summary>Makes every hit of the unit inflict the status, once more with each call.</summary>
            public static void 单位攻击造成状态(SceneObject 单位, 状态枚举 status, Vector4 数值, float 持续时间)
            {
                if (!单位.TryGet<模块_攻击详细属性>(out var profile))
                {
                    return;
                }

                profile.增加状态效果加成(status, 数值);
                profile.增加状态时间加成(status, 持续时间);
                单位.Get<模块_攻击属性>()?.当前造成状态.Add(status);
            }

            public static void 给与单位状态(SceneObject 单位, 状态枚举 status, Vector4 数值, float 持续时间) =>
                单位.TrySend(消息.增加状态, 状态类.Of(status, 数值, 持续时间));

            public static void 增加状态时间(SceneObject 单位, 状态枚举 status, float 持续时间) =>
                单位.Get<模块_攻击详细属性>()?.增加状态时间加成(status, 持续时间);

            public static void 增加状态效果(SceneObject 单位, 状态枚举 status, Vector4 数值) =>
                单位.Get<模块_攻击详细属性>()?.增加状态效果加成(status, 数值);
        }

        /// <summary>Plain damage and healing, which no other component of the unit hears of.</summary>
        public static class 伤害与治疗
        {
            public static void 造成伤害(SceneObject 单位, float 值) => 单位.Get<模块_受伤>()?.受到伤害(值);

            public static void 造成治疗(SceneObject 单位, float 值) => 单位.Get<模块_受伤>()?.受到治疗(值);
        }
    }
}
