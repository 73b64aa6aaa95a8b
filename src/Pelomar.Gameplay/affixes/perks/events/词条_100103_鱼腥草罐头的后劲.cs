namespace Pelomar.Gameplay;

/// <summary>Regenerates 3 less health a second.</summary>
public sealed class 词条_100103_鱼腥草罐头的后劲() : Perk(100103, "鱼腥草罐头的后劲", AffixFlags.Default)
{
    protected override void Apply() => Add(基本属性枚举.生命再生, -3f);
}
