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

        // The partner's hero goes by its own name here; it is the other hero on the field.
        var partner = 世界事件系统.场上所有单位.Find(unit => unit.HasRole(单位定位枚举.玩家) && unit.Owner != 玩家);
        if (partner is not null)
        {
            增加攻击属性(partner.Owner, 攻击属性枚举.攻击力, 1f);
        }
    }

    protected override void Apply() => 触发效果();
}
