namespace Pelomar.Gameplay;

/// <summary>A search for the game's cloud archive, to be read once it is <see cref="Done"/>.</summary>
public sealed class CloudListing
{
    public Wait Done => Wait.For(Search);

    public CloudArchive? Archive { get; internal set; }

    /// <summary>The store gave no answer, which is not the same as having no archive.</summary>
    public bool Failed { get; internal set; }

    internal Routine Search { get; set; }
}
