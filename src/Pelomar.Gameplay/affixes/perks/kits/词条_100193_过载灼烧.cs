namespace Pelomar.Gameplay;

/// <summary>The flame burns 10 harder; set on the kit's shared flag, so every copy of the hero agrees.</summary>
public sealed class 词条_100193_过载灼烧() : Perk(100193, "过载灼烧")
{
    protected override void Apply() => Get<词条_100175_煤气浣>()?.是否过载灼烧 = true;
}
