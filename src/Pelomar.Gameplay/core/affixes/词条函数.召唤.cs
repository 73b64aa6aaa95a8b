namespace Pelomar.Gameplay;

public static partial class 函数库
{
    public static partial class 词条函数
    {
        /// <summary>Creates summons. In co-op, units are the host's to make.</summary>
        public static class 召唤
        {
            /// <summary>
            /// A unit, projectile or effect that is credited to its parent; it inherits no affixes. A unit fights for
            /// its parent's player, on both sides of a co-op game, so that its kills and bonuses are that player's.
            /// </summary>
            public static SceneObject? 召唤衍生物(Template? 召唤物预制体, SceneObject? 母体, Vector2 位置)
            {
                if (召唤物预制体 is null || (Coop.IsClient && 召唤物预制体.Specimen.Has<模块_基本属性>()))
                {
                    return null;
                }

                var made = 伤害精灵对象池.生成(召唤物预制体, 位置);
                var unit = made.Get<模块_基本属性>();
                if (母体.IsAlive && 母体.TryGet<模块_基本属性>(out var parent))
                {
                    if (unit is not null)
                    {
                        unit.母体id = parent.ID;
                        FightFor(made, parent.所属玩家);
                    }

                    made.Get<模块_伤害精灵>()?.伤害数据.攻击者 = 母体;
                    made.Get<模块_范围伤害精灵>()?.伤害数据.攻击者 = 母体;
                }

                return unit is null ? made : Share(made);
            }

            /// <summary>
            /// A unit with no mother, made offline or by the host alone, which shows it to the client. It inherits
            /// nothing, but fights for its parent's player as a derivative does.
            /// </summary>
            public static SceneObject? 召唤无母体单位(Template? 召唤物预制体, SceneObject 母体, Vector2 位置)
            {
                if (召唤物预制体 is null || Coop.IsClient)
                {
                    return null;
                }

                var made = 召唤物预制体.Create(位置);
                if (母体.IsAlive && 母体.TryGet<模块_基本属性>(out var parent))
                {
                    FightFor(made, parent.所属玩家);
                }

                return Coop.Share(made);
            }

            /// <summary>A nest's or an egg's unit, which inherits the parent's start-up affixes.</summary>
            public static SceneObject 召唤单位_巢穴_蜕变(
                Template 召唤物预制体, SceneObject 母体, Vector2 位置, bool 是否全部继承, bool 是否单位放置, 联机状态 所属玩家)
            {
                var parent = 母体.Require<模块_基本属性>();
                var made = 召唤物预制体.Create(位置);
                var unit = made.Get<模块_基本属性>();
                unit?.母体id = parent.ID;
                if (Coop.IsHost)
                {
                    赋予词条(made, parent.强化词条列表, 是否全部继承);
                    ShareAsOwned(made, 是否单位放置, 所属玩家);
                }
                else if (!Coop.IsOnline)
                {
                    // Listed as the host's spawn lists them, so that a solo game's summon carries what a co-op one does.
                    var inherited = Partners.词缀库.可继承词条(parent.强化词条列表, 是否全部继承);
                    赋予词条(made, inherited, 是否全部继承: true);
                    unit?.记入已赋予词条(inherited);
                    if (是否单位放置)
                    {
                        Partners.Find<事件管理器_战斗>()?.触发_单位放置(made, unit?.所属玩家 ?? 所属玩家);
                    }
                }

                return made;
            }

            private static void FightFor(SceneObject unit, 联机状态 player)
            {
                unit.Get<模块_基本属性>()?.所属玩家 = player;
                unit.Get<联机_单位属性同步>()?.所属玩家 = player;
            }

            private static void ShareAsOwned(SceneObject unit, bool countsAsPlaced, 联机状态 player)
            {
                var sync = unit.Get<联机_单位属性同步>();
                if (countsAsPlaced)
                {
                    sync?.放置单位初始化(player);
                }
                else
                {
                    sync?.所属玩家 = player;
                }

                Share(unit);
            }

            // The client's copy comes with its mother, for whom the damage ranking counts its hits, and not with none
            // until the host's first report of it.
            private static SceneObject Share(SceneObject unit)
            {
                if (Coop.IsHost)
                {
                    unit.Get<联机_单位属性同步>()?.TakeFiguresForSpawn();
                }

                return Coop.Share(unit);
            }
        }
    }
}
