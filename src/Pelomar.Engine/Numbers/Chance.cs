namespace Pelomar.Engine;

/// <summary>The world's two random sources.</summary>
public static class Chance
{
    /// <summary>For whatever can change the course of a run.</summary>
    public static RandomSource Game => World.Current.GameChance;

    /// <summary>For looks and sounds, so that drawing more or fewer sparks never changes a run.</summary>
    public static RandomSource Cosmetic => World.Current.CosmeticChance;
}
