/*
 * Keeps a level running by writing to two components of one world object every frame: it sets the
 * wave counter back once it passes the last wave, then adjusts the elite chance.
 */
namespace Pelomar.Gameplay;

/// <summary>Loops an older level over its later waves, with a raised chance of elites.</summary>
public sealed class 无尽模式事件 : Component
{
    private const int LastWave = 18;
    private const int LongestStepBack = 8;
    private const int LastPlainWave = 12;

    [Authored] public SceneObject 世界 = null!;

    private 精英怪概率 精英概率 = null!;
    private 战斗_波次控制器 波次控制器 = null!;

    public void 初始化() => (精英概率, 波次控制器) = (世界.Require<精英怪概率>(), 世界.Require<战斗_波次控制器>());

    public void 无尽波次()
    {
        if (波次控制器.当前波次 > LastWave)
        {
            // The draw is 1 to 8, so wave 19 becomes one of waves 10 to 17.
            波次控制器.当前波次 = LastWave - Chance.Game.Range(1, LongestStepBack + 1);
        }
    }

    public void 精英怪概率提升()
    {
        var beyond = 波次控制器.当前波次 - LastPlainWave;
        if (beyond > 0)
        {
            精英概率.精英怪出现概率 = 精英概率.精英怪出现概率 > 1f ? 1f : (beyond / 10) + 0.1f;
        }
    }

    protected override void OnStart() => 初始化();

    protected override void OnFrame()
    {
        // Goes first, so that the chance follows from the wave already set back.
        无尽波次();
        精英怪概率提升();
    }
}
