namespace Pelomar.Gameplay;

/// <summary>Twice the attack speed, 20% more crit chance and a quicker step, for 10 less attack.</summary>
public sealed class 词条_154_急不可耐 : StatAffix
{
    public 词条_154_急不可耐() : base(154, "急不可耐")
    {
        移速加成 = 1f;
        暴击率加成 = 0.2f;
        攻击力加成 = -10f;
        攻速百分比加成 = 1f;
    }
}
