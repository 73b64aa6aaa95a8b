namespace Pelomar.Gameplay;

/// <summary>The cover shot pierces three more.</summary>
public sealed class 词条_100127_屏气凝神() : Perk(100127, "屏气凝神")
{
    protected override void Apply() => Get<词条_100120_瞄头鹰技能>()?.额外穿透 += 3;
}
