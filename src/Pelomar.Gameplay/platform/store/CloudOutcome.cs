namespace Pelomar.Gameplay;

/// <summary>How a piece of work on the cloud copy ended.</summary>
public enum CloudOutcome
{
    Uploaded,
    Downloaded,
    Deleted,
    NoArchive,
    Failed,
}
