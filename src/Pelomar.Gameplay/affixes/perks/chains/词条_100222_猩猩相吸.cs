namespace Pelomar.Gameplay;

/// <summary>
/// Each friendly warrior that the hero's player places takes a fifth of the current strength of every gorilla on the
/// field; a placed gorilla captain fights on its own; and the goose honks 40% more often.
/// </summary>
public sealed class 词条_100222_猩猩相吸() : Perk(100222, "猩猩相吸")
{
    public const int Gorilla = 996;
    public const int Captain = 997;
    public const float Share = 0.2f;
    public const float HonkFactor = 0.6f;

    protected override void Apply()
    {
        Partners.Find<事件管理器_战斗>()?.事件_单位放置.Add(单位放置);
        // The kit has started its first wait already.
        if (Get<词条_100192_阿璞鹅>() is { } goose)
        {
            (goose.被动倒计时, goose.当前被动倒计时) = (goose.被动倒计时 * HonkFactor, goose.当前被动倒计时 * HonkFactor);
        }
    }

    private void 单位放置(SceneObject 单位, 联机状态 所属玩家)
    {
        if (单位.IfAlive()?.Get<模块_基本属性>() is not { 当前阵营: 阵营.友方, 单位分类: 单位分类枚举.战士 } placed
            || 所属玩家 != 基本属性.所属玩家)
        {
            return;
        }

        if (placed.ID == Captain)
        {
            单位.Get<模块_攻击属性>()?.是否被动攻击 = true;
            return;
        }

        var self = 基本属性;
        foreach (var gorilla in 世界事件系统.场上所有单位.Where(unit => unit != self && !unit.HasFallen && unit.ID is Gorilla or Captain).ToList())
        {
            Absorb(单位, gorilla);
        }
    }

    private static void Absorb(SceneObject to, 模块_基本属性 gorilla)
    {
        词条函数.属性.增加基本属性(to, 基本属性枚举.生命值上限, MathF.Floor(Share * gorilla.当前生命值上限));
        词条函数.属性.增加基本属性(to, 基本属性枚举.生命再生, MathF.Floor(Share * gorilla.当前生命再生));
        词条函数.属性.增加基本属性(to, 基本属性枚举.护甲, MathF.Floor(Share * gorilla.当前格挡值));
        词条函数.属性.增加基本属性(to, 基本属性枚举.抗性, Share * gorilla.当前抗性);
        词条函数.属性.增加基本属性(to, 基本属性枚举.反伤, Share * gorilla.当前反伤值);
        if (gorilla.Get<模块_攻击属性>() is { } attack)
        {
            词条函数.属性.增加攻击属性(to, 攻击属性枚举.攻击力, MathF.Floor(Share * attack.当前攻击力));
            词条函数.属性.增加攻击属性(to, 攻击属性枚举.攻击速度, Share * attack.当前攻击速度);
        }

        if (gorilla.Get<模块_攻击详细属性>() is { } profile)
        {
            词条函数.属性.增加攻击详细属性(to, 攻击详细属性枚举.暴击率, Share * profile.当前暴击率);
            词条函数.属性.增加攻击详细属性(to, 攻击详细属性枚举.暴击倍率, Share * profile.当前暴击倍率);
        }
    }
}
