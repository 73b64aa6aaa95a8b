namespace Pelomar.Engine;

/// <summary>What a world takes from outside. The same options and inputs give the same run.</summary>
public sealed record WorldOptions
{
    /// <summary>Seeds <see cref="Chance"/>.</summary>
    public int Seed { get; init; }

    /// <summary>Where save files and preferences lie.</summary>
    public string SaveDirectory { get; init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Pelomar");

    /// <summary>The folder that holds <c>art</c> and <c>text</c>.</summary>
    public static string AssetDirectory { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The source of <see cref="Engine.Calendar.Now"/>.</summary>
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
}
