namespace Pelomar.Content;

/// <summary>How quickly a battle pays out power.</summary>
public static class Economy
{
    /// <summary>The chance that an enemy leaves power, for each coin that it leaves on average.</summary>
    public const float PowerPerLoot = 0.55f;

    /// <summary>A mine gives one power for each tenth of this.</summary>
    public const float MineHealth = 600f;
}
