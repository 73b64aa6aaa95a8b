namespace Pelomar.Gameplay;

/// <summary>
/// Every heal it gets while it is hurt, its own regeneration included, gives its owner's hero 1% attack for the rest
/// of the battle. In co-op the host's figures prevail, so a partner's unit strengthens the partner's hero.
/// </summary>
public sealed class 词条_100143_受到治疗增加基地车血上限() : Affix(100143, "受到治疗增加基地车血上限")
{
    private const float HeroAttack = 0.01f;

    private SceneObject? 玩家;

    protected override void Apply() => 玩家 = OwnerView.Of(基本属性).Hero;

    private void 受到治疗()
    {
        var unit = 基本属性;
        if (玩家.IfAlive() is { } hero && unit.当前生命值 < unit.当前生命值上限 && unit.是否受到治疗 && !unit.HasDied)
        {
            词条函数.属性.增加攻击属性(hero, 攻击属性枚举.百分比攻击力, HeroAttack);
        }
    }
}
