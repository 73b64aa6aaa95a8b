namespace Pelomar.Gameplay;

/// <summary>The base car fires two more projectiles.</summary>
public sealed class 词条_100101_强化基地车() : Perk(100101, "强化基地车", AffixFlags.Default)
{
    public int 弹丸加成 = 2;

    protected override void Apply() => Add(攻击属性枚举.额外弹丸数量, 弹丸加成);
}
