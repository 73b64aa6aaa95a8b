using static Pelomar.Content.ProjectileArchetypes;

namespace Pelomar.Content;

/// <summary>What a guard leaves when an unstable compound goes off in it as it falls.</summary>
public static class GuardBlasts
{
    // Dealt in the plants' name so that it reaches the machines, whom it mends instead of hurting.
}
