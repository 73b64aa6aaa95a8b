namespace Pelomar.Gameplay;

/// <summary>Its healing aura heals 2 more, and thorns hurt the enemies around it.</summary>
public sealed class 词条_204_刺痛光环 : StatAffix
{
    public 词条_204_刺痛光环() : base(204, "刺痛光环") => 范围治疗加成 = 2f;

    protected override void Apply()
    {
        base.Apply();
        Owner.Add<词条_116_荆棘领域>();
    }
}
