namespace Pelomar.Gameplay;

/// <summary>Its attribute aura also gives its friends 10 attack.</summary>
public sealed class 词条_331_武器升级() : AuraSetAffix(331, "武器升级")
{
    protected override (模块_加成管理器.加成属性枚举 Kind, float Amount)[] Bonuses => [(模块_加成管理器.加成属性枚举.攻击力, 10f)];
}
