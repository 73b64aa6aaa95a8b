namespace Pelomar.Gameplay;

/// <summary>600 more health, for 10 less attack.</summary>
public sealed class 词条_195_防御优先 : StatAffix
{
    public 词条_195_防御优先() : base(195, "防御优先")
    {
        攻击力加成 = -10f;
        生命值加成 = 600f;
    }
}
