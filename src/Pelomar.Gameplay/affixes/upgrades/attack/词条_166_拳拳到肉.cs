namespace Pelomar.Gameplay;

/// <summary>Crits deal 50% more, and it attacks 10% faster.</summary>
public sealed class 词条_166_拳拳到肉 : ElementAffix
{
    public 词条_166_拳拳到肉() : base(166, "拳拳到肉")
    {
        暴击伤害加成 = 0.5f;
        攻速百分比加成 = 0.1f;
    }
}
