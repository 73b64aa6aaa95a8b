namespace Pelomar.Gameplay;

/// <summary>Two more projectiles in each volley.</summary>
public sealed class 词条_226_霰弹装置 : StatAffix
{
    public 词条_226_霰弹装置() : base(226, "霰弹装置") => 弹丸加成 = 2;
}
