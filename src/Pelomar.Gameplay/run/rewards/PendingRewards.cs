namespace Pelomar.Gameplay;

/// <summary>What is left to collect in a reward scene, as the run save holds it.</summary>
public sealed class PendingRewards
{
    /// <summary>The build index to come back to.</summary>
    public int Scene;

    public int Step;
    public int Coins;
    public int ReactorLevels;
    public List<int> FixedUnits = [];
    public int UnitLevel;
    public int Units;
    public int Upgrades;
    public List<int> UnitOffers = [];
    public bool IsRerollSpent;
}
