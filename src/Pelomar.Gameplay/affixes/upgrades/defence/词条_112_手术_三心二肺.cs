namespace Pelomar.Gameplay;

/// <summary>500 more health and 20% more resistance.</summary>
public sealed class 词条_112_手术_三心二肺 : StatAffix
{
    public 词条_112_手术_三心二肺() : base(112, "手术:三心二肺")
    {
        生命值加成 = 500f;
        抗性加成 = 0.2f;
    }
}
