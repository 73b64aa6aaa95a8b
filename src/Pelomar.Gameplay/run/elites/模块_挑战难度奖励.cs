/*
 * Copies the map's reward number and switch at start and, with the switch on, turns the number
 * into one addition to the reward list.
 */
namespace Pelomar.Gameplay;

/// <summary>Adds the older map's challenge reward to the level's rewards.</summary>
public sealed class 模块_挑战难度奖励 : Component
{
    [Authored] public 奖励列表脚本 奖励列表 = null!;
    public int 奖励参数;
    public bool 难度开关;

    protected override void OnStart()
    {
        // Read at start, since 模块_挑战难度开关重置 clears the map's switch 0.05 seconds after its own
        // start.
        var map = Partners.Get<随机地图控制>();
        (奖励参数, 难度开关) = (map.当前奖励参数, map.当前难度开关);
        实现奖励参数();
    }

    public void 实现奖励参数()
    {
        Log.Info(难度开关 ? "难度开关开了" : "无事发生");
        if (!难度开关)
        {
            return;
        }

        // Numbers outside 0 to 3 add nothing.
        switch (奖励参数)
        {
            case 0:
                奖励列表.增加金钱(75);
                break;
            case 1:
                奖励列表.动力炉奖励++;
                break;
            case 2:
                奖励列表.炮台奖励++;
                break;
            case 3:
                奖励列表.升级词缀奖励++;
                break;
        }
    }
}
