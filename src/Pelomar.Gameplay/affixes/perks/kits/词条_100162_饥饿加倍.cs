namespace Pelomar.Gameplay;

/// <summary>The meal readies a quarter sooner and heals a fifth more of the hero's health.</summary>
public sealed class 词条_100162_饥饿加倍() : Perk(100162, "饥饿加倍", AffixFlags.DefaultVisible)
{
    protected override void Apply()
    {
        if (Get<词条_100159_肚子鳄>() is { } kit)
        {
            kit.技能cd *= 0.75f;
            kit.回复生命值 += 0.2f;
        }
    }
}
