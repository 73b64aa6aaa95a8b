namespace Pelomar.Gameplay;

/// <summary>Two more shots a volley, and the ninth meal's step of the kit.</summary>
public sealed class 词条_100165_扩容强化() : Perk(100165, "扩容强化", AffixFlags.DefaultVisible)
{
    protected override void Apply()
    {
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.额外弹丸数量, 2f);
        Get<词条_100159_肚子鳄>()?.扩容强化 = true;
    }
}
