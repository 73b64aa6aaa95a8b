namespace Pelomar.Engine;

/// <summary>File operations that a crash cannot leave half done and whose failure does not end the game.</summary>
public static class SafeFile
{
    private const string TemporarySuffix = ".tmp";

    /// <summary>Writes beside the file, flushes to disk and renames, so the old or the new file remains.</summary>
    /// <exception cref="IOException">The disk refused; the old file is untouched.</exception>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var temporary = path + TemporarySuffix;
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            Delete(temporary);
        }
    }

    /// <summary>Deletes a file if there is one, even when its folder is missing too.</summary>
    public static void Delete(string path)
    {
        if (File.Exists(path))
        {
            File.Delete(path);
        }
    }

    /// <summary>Runs an operation on a file; if the disk refuses, logs a warning and gives false.</summary>
    public static bool Try(string path, Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception failure) when (IsDiskFailure(failure))
        {
            Log.Warning($"Could not access {path}: {failure.Message}");
            return false;
        }
    }

    public static bool IsDiskFailure(Exception failure) => failure is IOException or UnauthorizedAccessException;
}
