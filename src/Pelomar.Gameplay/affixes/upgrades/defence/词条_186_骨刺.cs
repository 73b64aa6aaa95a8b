namespace Pelomar.Gameplay;

/// <summary>Sends each hit back with a quarter more, for 100 of its health.</summary>
public sealed class 词条_186_骨刺 : Thorns
{
    public 词条_186_骨刺() : base(186, "骨刺", share: 1.25f, AffixFlags.Visible) => 生命值加成 = -100f;
}
