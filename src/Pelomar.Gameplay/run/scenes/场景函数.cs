namespace Pelomar.Gameplay;

public static partial class 函数库
{
    /// <summary>Every scene change of the game goes through here.</summary>
    public static class 场景函数
    {
        /// <summary>Loads a scene directly, at normal game speed.</summary>
        public static void 加载场景(int 场景号)
        {
            Log.Info($"========================切换到场景{场景号}===========================");
            Partners.Find<设置管理器>()?.改变游戏时间流速(1f);
            Partners.Find<总结脚本>()?.是否光标位于UI界面 = true;
            Scenes.Load(场景号);
        }

        /// <summary>Goes to a scene through the loading scene; in co-op the host takes both players there.</summary>
        public static void 切换场景(int i)
        {
            // The rest of the frame in which a session ends, or the player goes back to the main menu, still runs the
            // run's scene, and the main menu asked for must stand: a screen that came after it would find the run
            // already gone, and might save it empty over the player's run.
            if (Partners.Find<总结脚本>() is { IsLeftBySession: true } or { IsLeftForMenu: true })
            {
                return;
            }

            Partners.Find<设置管理器>()?.改变游戏时间流速(1f);
            if (i == 常数类.场景id_开始菜单_登录)
            {
                切换开始菜单();
            }
            else if (!IsInSession)
            {
                Partners.总结.目标场景id = i;
                加载场景(常数类.场景id_异步加载场景);
            }
            else if (Coop.IsHost)
            {
                Steam联机管理器.切换场景_联机(i);
            }
        }

        /// <summary>
        /// A button's action, which does nothing once its screen is being left: a click and a shortcut, or two fingers
        /// on two buttons, can fall in one frame, and a second way off the screen would load its scene over what the
        /// first did to the run, as a purchase after it would be paid for a screen that is going.
        /// </summary>
        public static Action UnlessLeaving(Action leave) => () =>
        {
            if (!Scenes.IsChanging)
            {
                leave();
            }
        };

        public static void 切换选择英雄() => 加载场景(常数类.场景id_选择英雄);

        public static void 切换选择地图() => 切换场景(常数类.场景id_选择地图);

        public static void 切换选择奖励() => 切换场景(常数类.场景id_选择奖励);

        public static void 切换游戏失败() => 切换场景(常数类.场景id_游戏失败);

        public static void 切换游戏通关() => 切换场景(常数类.场景id_游戏通关);

        public static void 切换制作人员() => 加载场景(常数类.场景id_制作人员);

        public static void 切换联机大厅() => 加载场景(常数类.场景id_联机大厅);

        /// <summary>The tutorial plays on a run state of its own, so the present one goes with this scene.</summary>
        public static void 切换新手教程()
        {
            SceneObject.Find(常数类.命名_总结)?.OutlivesScene = false;
            加载场景(常数类.场景id_新手教程);
        }

        public static void 切换开始菜单()
        {
            Clock.Scale = 1f;
            if (IsInSession)
            {
                Steam联机管理器.steam联机管理器!.离开大厅();
            }

            EndRunAt(常数类.场景id_开始菜单);
        }

        public static void 切换开始菜单_登录() => EndRunAt(常数类.场景id_开始菜单_登录);

        public static void 切换场景_无触发(int i) => Scenes.Load(i);

        public static void 退出游戏() => Display.Quit();

        private static bool IsInSession => Steam联机管理器.steam联机管理器.IsAlive && Coop.IsOnline;

        private static void EndRunAt(int menu)
        {
            Partners.Find<总结脚本>()?.IsLeftForMenu = true;
            Scenes.Load(menu);
            Partners.Find<事件管理器_系统>()?.触发_返回主菜单();
        }
    }
}
