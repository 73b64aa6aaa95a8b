namespace Pelomar.Gameplay;

/// <summary>Two more projectiles, in a wider spread.</summary>
public sealed class 词条_269_歪门炮 : StatAffix
{
    public 词条_269_歪门炮() : base(269, "歪门炮")
    {
        弹丸加成 = 2;
        角度加成 = 10f;
    }
}
