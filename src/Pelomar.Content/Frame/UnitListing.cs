namespace Pelomar.Content;

/// <summary>A unit's entry as authored; each run's library gets a copy.</summary>
public sealed class UnitListing : DataAsset
{
    public required dw单位库.单位单元 Entry;
}
