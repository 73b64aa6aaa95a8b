namespace Pelomar.Gameplay;

/// <summary>30% more crit chance and 200 more health.</summary>
public sealed class 词条_100081_智能眼镜() : Perk(100081, "智能眼镜")
{
    protected override void Apply()
    {
        Add(攻击详细属性枚举.暴击率, 0.3f);
        Add(基本属性枚举.生命值上限, 200f);
    }
}
