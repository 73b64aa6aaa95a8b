using System.Globalization;

namespace Pelomar.Gameplay;

/// <summary>The cover shot pierces two fewer, and any friendly unit placed makes it ready at once.</summary>
public sealed class 词条_100124_游击战术() : Perk(100124, "游击战术")
{
    private 词条_100120_瞄头鹰技能? 狙击 => field ??= Get<词条_100120_瞄头鹰技能>();

    protected override void Apply()
    {
        狙击?.额外穿透 -= 2;
        战斗事件.事件_单位放置.Add(单位放置);
    }

    private void 单位放置(SceneObject 单位, 联机状态 所属玩家)
    {
        if (单位.IfAlive()?.Get<模块_基本属性>() is not { 当前阵营: 阵营.友方 } || 狙击 is not { } sniper)
        {
            return;
        }

        // The console tells the cool-down that the placement cut short, and that it is over.
        Log.Info(sniper.倒计时.ToString(CultureInfo.InvariantCulture));
        sniper.MakeReady();
        Log.Info(sniper.倒计时.ToString(CultureInfo.InvariantCulture));
    }
}
