namespace Pelomar.Gameplay;

/// <summary>
/// Turns its regeneration into coins as it arrives: one for each point, rounded up, and beyond 30 the rest go
/// straight into the level's reward.
/// </summary>
public sealed class 词条_435_甜品经济() : Affix(435, "甜品经济")
{
    private const int MostPickups = 30;
    private const float Scatter = 0.5f;

    public float 加成档位;

    protected override void Apply() => After(0.05f, 延迟实现);

    private void 延迟实现()
    {
        加成档位 = 基本属性.当前生命再生;
        if (加成档位 <= 0f)
        {
            return;
        }

        PlayEffect(特效.金币效果);
        if (加成档位 < MostPickups)
        {
            PayCoins((int)MathF.Ceiling(加成档位), Scatter, turned: true);
            return;
        }

        PayCoins(MostPickups, Scatter, turned: true);

        // The reward counts whole coins: the fraction is dropped rather than the whole sum.
        SceneObject.Find(常数类.命名_奖励列表)?.Send(消息.增加金钱, (int)MathF.Floor(加成档位 - MostPickups));
    }
}
