namespace Pelomar.Engine;

/// <summary>Shared, read-only content with a stable name, by which saves and the wire refer to it.</summary>
public abstract class Asset
{
    /// <summary>Unique among assets of one type. Setting it enters the asset in the <see cref="AssetCatalogue"/>.</summary>
    public required string Name
    {
        get;
        init
        {
            field = value;
            AssetCatalogue.Register(this);
        }
    }

    public override string ToString() => Name;
}
