namespace Pelomar.Gameplay;

/// <summary>Each hero in the game gains 1 attack for good when it arrives.</summary>
public sealed class 词条_457_罐头房() : Affix(457, "罐头房", AffixFlags.DefaultVisible | AffixFlags.Lasting)
{
    public SceneObject? 玩家;

    public void 触发效果()
    {
        玩家 = Partners.玩家;
        if (玩家 is not null)
        {
            增加攻击属性(玩家, 攻击属性枚举.攻击力, 1f);
        }

        if (!Coop.IsOnline)
        {
            return;
        }

        if (世界事件系统.OtherHero(玩家) is { } partner)
        {
            增加攻击属性(partner, 攻击属性枚举.攻击力, 1f);
        }
    }

    protected override void Apply() => 触发效果();
}
