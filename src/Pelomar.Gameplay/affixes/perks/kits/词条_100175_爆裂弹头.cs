namespace Pelomar.Gameplay;

/// <summary>The last bullet of each volley bursts where it first hits, the blast dealing its damage.</summary>
public sealed class 词条_100175_爆裂弹头() : Perk(100175, "_爆裂弹头", AffixFlags.Default)
{
    private 模块_玩家_攻击? 攻击 => field ??= Get<模块_玩家_攻击>();

    private void 攻击发动()
    {
        if (攻击?.生成的子弹.IfAlive()?.Get<模块_伤害精灵>() is { } bullet)
        {
            ShotEditAffix.Explode(bullet, 预制体.爆炸_八酱爆炸);
        }
    }
}
