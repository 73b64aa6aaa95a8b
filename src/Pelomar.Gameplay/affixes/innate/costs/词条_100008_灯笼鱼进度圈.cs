namespace Pelomar.Gameplay;

/// <summary>Fills a ring as the unit reloads, from empty after a shot to full when it may fire again.</summary>
public sealed class 词条_100008_灯笼鱼进度圈 : Trait
{
    public RingRenderer? 进度圈UI;

    private 模块_攻击属性? 战斗脚本;

    protected override void OnStart() => 战斗脚本 = 攻击属性;

    // Measured against the unit's own rate, so a faster unit starts each cycle part full.
    protected override void OnFrame()
    {
        if (进度圈UI is null || 战斗脚本 is not { 攻击速度: > 0f } weapon)
        {
            return;
        }

        var cycle = 1f / weapon.攻击速度;
        进度圈UI.Amount = (cycle - weapon.当前攻击倒计时) / cycle;
    }
}
