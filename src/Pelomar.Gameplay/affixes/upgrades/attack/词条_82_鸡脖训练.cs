namespace Pelomar.Gameplay;

/// <summary>Half an attack more each second.</summary>
public sealed class 词条_82_鸡脖训练 : StatAffix
{
    public 词条_82_鸡脖训练() : base(82, "鸡脖训练") => 攻速加成 = 0.5f;
}
