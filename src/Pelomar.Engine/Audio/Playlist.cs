namespace Pelomar.Engine;

/// <summary>Music that loops until another playlist starts, as loud as <see cref="Audio.PlaylistVolume"/> says.</summary>
public sealed class Playlist : DataAsset
{
    public required Score Score { get; init; }

    /// <summary>Rendered off the game's thread on first use, so that a new scene never waits for its music.</summary>
    internal Task<float[]> Samples => field ??= Task.Run(Score.Render);
}
