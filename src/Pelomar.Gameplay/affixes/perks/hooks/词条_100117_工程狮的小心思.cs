namespace Pelomar.Gameplay;

/// <summary>
/// Kills build mechanical spiders where the victim fell: three kills in four on average, and in co-op, where both
/// sides must agree, every fourth kill. Units are the host's to make, so a client builds none.
/// </summary>
public sealed class 词条_100117_工程狮的小心思() : Perk(100117, "工程狮的小心思")
{
    public int 联机计数;

    private const int CoopEvery = 4;
    private const float Misses = 0.25f;

    private void 击杀判断(Vector2 位置)
    {
        switch (Steam联机管理器.当前联机状态)
        {
            case 联机状态.主机端:
                if (++联机计数 >= CoopEvery)
                {
                    联机计数 = 0;
                    Summon(预制体.机械蜘蛛, 位置);
                }

                break;
            case 联机状态.未联机:
                if (Chance.Game.Value() >= Misses)
                {
                    Summon(预制体.机械蜘蛛, 位置);
                }

                break;
        }
    }
}
