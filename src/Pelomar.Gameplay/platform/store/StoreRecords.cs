namespace Pelomar.Gameplay;

/// <summary>How the game introduces itself to the store.</summary>
public sealed record StoreOptions(string ClientId, string ClientToken, bool ShowUnlockToasts)
{
    // The token must never reach a log.
    public override string ToString() => ClientId;
}

/// <summary>A player as the store knows them.</summary>
public sealed record StoreAccount(string UnionId);

/// <summary>What a cloud archive says about itself.</summary>
public sealed record ArchiveLabel(string Name, string Summary, string Extra, int PlayTime);

/// <summary>One file that the store keeps for an account; <paramref name="FileId"/> changes with its content.</summary>
public sealed record CloudArchive(string Id, string FileId, ArchiveLabel Label);

/// <summary>The pages that a store may show over the game.</summary>
public enum StorePage
{
    Achievements,
    Moments,
    Review,
}

/// <summary>The answers of a compliance check that the game acts on.</summary>
public static class ComplianceCode
{
    public const int Passed = 500;
    public const int AgeLimited = 1100;
    public const int Abandoned = 9002;
}
