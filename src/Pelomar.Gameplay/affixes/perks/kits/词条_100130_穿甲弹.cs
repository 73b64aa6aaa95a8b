namespace Pelomar.Gameplay;

/// <summary>Each target the cover shot passes through raises its damage by a quarter more.</summary>
public sealed class 词条_100130_穿甲弹() : Perk(100130, "穿甲弹")
{
    protected override void Apply() => Get<词条_100120_瞄头鹰技能>()?.额外穿透伤害加成 += 0.25f;
}
