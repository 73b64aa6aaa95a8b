namespace Pelomar.Gameplay;

/// <summary>
/// The hero fires 40% faster and the raccoon reloads at once; every tenth shot explodes where it lands. A pooled
/// bullet is cleaned of an earlier explosion before it flies again.
/// </summary>
public sealed class 词条_100237_爆炸币() : Perk(100237, "爆炸币", AffixFlags.Default)
{
    public const float SpeedBonus = 0.4f;

    public int 触发次数 = 10;
    public int 当前触发次数;

    public 模块_玩家_攻击? 攻击 => field ??= Get<模块_玩家_攻击>();

    protected override void Apply()
    {
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击速度, SpeedBonus);
        // The kit has started its first reload countdown already.
        if (Get<词条_100207_浣熊老板>() is { } kit)
        {
            (kit.上弹倒计时, kit.当前上弹倒计时) = (0f, 0f);
        }
    }

    private void 攻击发动()
    {
        var shot = 攻击?.生成的子弹.IfAlive()?.Get<模块_伤害精灵>();
        var blast = 预制体.爆炸_继承伤害;
        if (++当前触发次数 < 触发次数)
        {
            if (shot is not null)
            {
                shot.触发召唤物.Remove(blast);
                shot.伤害数据.是否爆炸 = false;
            }

            return;
        }

        if (shot is not null)
        {
            shot.触发召唤物.Add(blast);
            shot.伤害数据.是否爆炸 = true;
        }

        当前触发次数 = 0;
    }
}
