namespace Pelomar.Gameplay;

/// <summary>On a projectile: it flies at a speed drawn from 1 to 7. Where there is no affix list it goes unlisted.</summary>
public sealed class 词条_100158_随机子弹速度() : Affix(100158, "随机子弹速度", AffixFlags.Visible)
{
    private const int Slowest = 1;
    private const int Fastest = 7;

    private 模块_伤害精灵_飞行? 子弹脚本;

    protected override void Apply()
    {
        子弹脚本 = Get<模块_伤害精灵_飞行>();
        if (子弹脚本 is { } flight)
        {
            flight.飞行速度 = Chance.Game.Range(Slowest, Fastest + 1);
        }
    }
}
