namespace Pelomar.Gameplay;

/// <summary>Its healing aura reaches 2 further; placing it costs 2 more power.</summary>
public sealed class 词条_70_超强引力() : Affix(70, "超强引力")
{
    protected override void Apply()
    {
        if (Get<模块_光环_治疗>() is not { } 光环)
        {
            return;
        }

        Add(by => 光环.光环范围 += by, 2f);
        ChargeOwner(2f);
    }
}
