namespace Pelomar.Gameplay;

/// <summary>Its healing aura heals 10 more; placing it costs its owner 1 more power.</summary>
public sealed class 词条_205_治愈水晶 : StatAffix
{
    public 词条_205_治愈水晶() : base(205, "治愈水晶") => 范围治疗加成 = 10f;

    protected override bool KeepsHealing => true;

    protected override void Apply()
    {
        base.Apply();
        ChargeOwner(1f);
    }
}
