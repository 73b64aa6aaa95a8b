namespace Pelomar.Gameplay;

/// <summary>Walks faster by 1 and has 3 more attack.</summary>
public sealed class 词条_158_机械小翅膀 : StatAffix
{
    public 词条_158_机械小翅膀() : base(158, "机械小翅膀")
    {
        移速加成 = 1f;
        攻击力加成 = 3f;
    }
}
