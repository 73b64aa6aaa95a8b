namespace Pelomar.Dev;

/// <summary>The short way to a boss, for tests and pictures. Hero and base car cannot fall.</summary>
public static class BossFights
{
    /// <summary>Puts the boss of an area's page near the base car of one of its levels.</summary>
    public static 模块_基本属性 MeetBoss(this Sandbox game, Area area, int page, int difficulty = 0)
    {
        // The last area has no level but the final battle.
        game.EnterBattle(Levels.All.FirstOrDefault(level => level.Area == area)?.Scene ?? FinalBattle.Scene, page);
        Partners.总结.单局统计数据.当前难度 = difficulty;
        Partners.刷怪器.是否计时 = false;
        Protect();
        var car = Partners.基地车!.Position;
        var met = area.BossOn(page).Create(car + new Vector2(car.X > 0f ? -6f : 6f, 0f));
        game.Frames(2);
        return met.Require<模块_基本属性>();
    }

    /// <summary>Opens the last level, with the final boss still asleep.</summary>
    public static 最终boss状态机 EnterFinale(this Sandbox game, int difficulty = 0, bool goesOnForEver = false)
    {
        game.EnterBattle(DesertLevels.岔路.Scene, page: 9);
        (Partners.总结.单局统计数据.当前难度, Partners.总结.地图存档.是否开启无尽) = (difficulty, goesOnForEver);
        Scenes.Load(FinalBattle.Scene);
        game.Frames(6);
        Protect();
        return SceneObject.Find(EyeOfTheVines.万藤之眼.Name)!.Require<最终boss状态机>();
    }

    /// <summary>Skips the opening waves and waits out the entrance.</summary>
    public static void Wake(this Sandbox game, 最终boss状态机 fight)
    {
        fight.刷怪器.下一波次初始化(2);
        game.Until(() => !fight.基本属性.当前是否无敌, seconds: 6f);
    }

    /// <summary>Takes health as a hit would, past the boss's soft spot.</summary>
    public static void Wound(this 最终boss状态机 fight, float health) =>
        fight.Owner.Send(消息.受到伤害, health / (1f - fight.基本属性.当前抗性));

    private static void Protect()
    {
        foreach (var friend in (SceneObject[])[Partners.玩家!, Partners.基地车!])
        {
            friend.Add<Unhurt>();
        }
    }

    /// <summary>Keeps ordinary health, which hits still lower, but heals it in full before it falls below half.</summary>
    private sealed class Unhurt : Component
    {
        private 模块_基本属性 Unit => Require<模块_基本属性>();

        protected override void OnPhysicsStep() => Heal();

        protected override void OnLateFrame() => Heal();

        private void Heal()
        {
            if (Unit.当前生命值 < Unit.当前生命值上限 / 2f)
            {
                Unit.当前生命值 = Unit.当前生命值上限;
            }
        }
    }
}
