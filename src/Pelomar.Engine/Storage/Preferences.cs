/*
 * Loads the file on first use into a dictionary that StorageService holds; Get and Set work on
 * that copy, and Flush writes it out whole.
 */
using System.Text.Json;

namespace Pelomar.Engine;

/// <summary>Small texts kept under keys, unencrypted, in the save folder.</summary>
public static class Preferences
{
    private static StorageService Storage => World.Service<StorageService>();

    private static string Path => Storage.PathOf("preferences.json");

    private static Dictionary<string, string> Values => Storage.Preferences ??= Read();

    public static string? Get(string key) => Values.GetValueOrDefault(key);

    /// <summary>Keeps a text in memory; <see cref="Flush"/> writes it to disk.</summary>
    public static void Set(string key, string text) => Values[key] = text;

    /// <summary>
    /// Refused is asked only when the disk fails the write, and its answer is then the result.
    /// </summary>
    public static bool Flush() =>
        SafeFile.Try(Path, () => SafeFile.Write(Path, JsonSerializer.SerializeToUtf8Bytes(Values)))
        || Storage.Refused(Path);

    private static Dictionary<string, string> Read()
    {
        try
        {
            // A file holding just the JSON null counts as empty, like a missing one.
            return File.Exists(Path)
                ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllBytes(Path)) ?? []
                : [];
        }
        catch (Exception failure) when (failure is JsonException || SafeFile.IsDiskFailure(failure))
        {
            Log.Warning($"Could not read {Path}: {failure.Message}");
            // Values keeps this empty dictionary, so later calls do not read the file again.
            return [];
        }
    }
}
