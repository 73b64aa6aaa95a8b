namespace Pelomar.Gameplay;

/// <summary>The local player's power, which pays for units. Each peer has the one pool.</summary>
public sealed class 模块_玩家_动力 : HeroModule
{
    public static float 当前动力;

    public static float 动力上限 = 20f;

    private const float WholeTolerance = 0.0001f;

    /// <summary>
    /// A gain stops at the cap, but takes away none of the power that a level began with above it: a reactor level
    /// higher than the cap starts the pool there, and a pickup then brought it down to the cap. A payment only lowers
    /// the pool: one that leaves it above the cap announced a full bar.
    /// </summary>
    public void 增加动力(float 增加动力)
    {
        var gained = Settled(当前动力 + 增加动力);
        if (gained < 动力上限 || 增加动力 < 0f)
        {
            当前动力 = gained;
            return;
        }

        当前动力 = MathF.Max(动力上限, MathF.Min(gained, 当前动力));
        广播器.Announce("战斗场景_动力满广播", 3f);
    }

    /// <summary>Returns power that was spent on nothing, up to the most that its player may hold.</summary>
    public static void GiveBack(float 动力)
    {
        var most = MathF.Max(动力上限, Partners.总结.当前动力炉等级);
        当前动力 = MathF.Max(当前动力, MathF.Min(当前动力 + 动力, most));
    }

    protected override void OnStart()
    {
        if (!IsOwned)
        {
            return;
        }

        当前动力 = Partners.总结.当前动力炉等级;
        事件管理器_战斗.事件_获得动力.Add(增加动力);
        Every(0f, 0.2f, 联机_更新动力);
    }

    /// <summary>
    /// Tells the host this player's power, which it holds their placements against. The reward list reports the coins
    /// that the level will pay on its own.
    /// </summary>
    public static void 联机_更新动力()
    {
        if (Coop.IsOnline && Steam联机管理器.玩家_本地 is { } control)
        {
            Network.Call(control.更新当前动力, 当前动力);
        }
    }

    // Fifths and tenths of power, as the small orbs give, do not add up exactly: five of them on top of 4 came to
    // 4.999999, which showed as 4 and paid for no unit of 5. A sum a hair from a whole number is that whole number.
    private static float Settled(float power)
    {
        var whole = MathF.Round(power);
        return MathF.Abs(power - whole) < WholeTolerance ? whole : power;
    }
}
