namespace Pelomar.Gameplay;

/// <summary>200 more health, and reflects half of each hit.</summary>
public sealed class 词条_38_刺猬背心 : StatAffix
{
    public 词条_38_刺猬背心() : base(38, "刺猬背心")
    {
        生命值加成 = 200f;
        反伤加成 = 0.5f;
    }
}
