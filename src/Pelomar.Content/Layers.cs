namespace Pelomar.Content;

/// <summary>The physics layers. A unit puts itself on the one numbered like its unit type.</summary>
public static class Layers
{
    /// <summary>Plain trigger areas, and walls that stop everything that walks.</summary>
    public const int Default = 0;

    /// <summary>Projectiles and areas of damage.</summary>
    public const int Shots = 8;

    public const int FriendlyWalkers = 9;

    /// <summary>Ground that is closed to building but stops nobody.</summary>
    public const int Reserved = 10;

    public const int Walkers = 11;

    public const int Fliers = 12;

    public const int Buildings = 13;

    public const int Traps = 14;

    /// <summary>Pickups.</summary>
    public const int Items = 15;

    /// <summary>Rocks, water and the like: they stop walkers and cannot be built on.</summary>
    public const int Scenery = 16;

    /// <summary>The hero in build mode, whom a unit placed underfoot must not shove.</summary>
    public const int BuildingHero = 17;

    public const int Hero = 18;

    /// <summary>The fence round a level. It stops only heroes, so enemies can come in from outside.</summary>
    public const int Fence = 19;

    /// <summary>The blows of traps, which never reach a flier.</summary>
    public const int GroundShots = 20;

    public static LayerMatrix Matrix() => new LayerMatrix()
        .Ignore(Shots, LayerMask.Of(Shots, Items, Reserved))
        .Ignore(Items, LayerMask.Of(Items, Reserved))
        .Ignore(Fence, AllBut(Hero, BuildingHero))
        .Ignore(GroundShots, LayerMask.Of(GroundShots, Shots, Items, Reserved, Fliers))
        .Ignore(Traps, LayerMask.Of(Fliers))
        .PassThrough(GroundShots, LayerMask.All)
        .PassThrough(Shots, LayerMask.All)
        .PassThrough(Items, LayerMask.All)
        .PassThrough(Traps, LayerMask.All)
        .PassThrough(Reserved, LayerMask.All)
        .PassThrough(Fliers, AllBut(Fliers))
        .PassThrough(Hero, LayerMask.Of(Hero, FriendlyWalkers))
        .PassThrough(BuildingHero, AllBut(Default, Scenery, Fence));

    private static LayerMask AllBut(params ReadOnlySpan<int> layers) => ~LayerMask.Of(layers).Bits;
}
