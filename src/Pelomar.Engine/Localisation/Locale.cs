using System.Collections.Concurrent;

namespace Pelomar.Engine;

/// <summary>
/// One language: a folder of assets/text. A table is the file &lt;table&gt;.yaml, the files of the folder
/// &lt;table&gt;, or both together; it is read when first asked for.
/// </summary>
public sealed class Locale
{
    private const string Extension = ".yaml";
    private const string DescriptionTable = "locale";

    private readonly string folder;
    private readonly ConcurrentDictionary<string, Dictionary<string, string>?> tables = new();

    internal Locale(string folder)
    {
        this.folder = folder;
        Code = Path.GetFileName(folder);
        Name = Find(DescriptionTable, "name") ?? Code;
    }

    /// <summary>The folder's name, such as "zh-CN".</summary>
    public string Code { get; }

    /// <summary>The name that locale.yaml gives, such as "Chinese (Simplified)"; without one, the code.</summary>
    public string Name { get; }

    public IEnumerable<string> TableNames => Directory.EnumerateFileSystemEntries(folder)
        .Select(entry => Path.GetFileNameWithoutExtension(entry))
        .Distinct()
        .Order(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, string>? Table(string name) =>
        tables.GetOrAdd(name, static (name, locale) => locale.ReadTable(name), this);

    public string? Find(string table, string key) => Table(table)?.GetValueOrDefault(key);

    public override string ToString() => Name;

    private Dictionary<string, string>? ReadTable(string name)
    {
        var path = Path.Combine(folder, name);
        List<string> files = Directory.Exists(path) ? [.. Directory.GetFiles(path, "*" + Extension)] : [];
        if (File.Exists(path + Extension))
        {
            files.Add(path + Extension);
        }

        if (files.Count == 0)
        {
            return null;
        }

        var table = new Dictionary<string, string>();
        foreach (var (key, text) in files.Order(StringComparer.Ordinal).SelectMany(FlatYaml.Read))
        {
            if (!table.TryAdd(key, text) && table[key] != text)
            {
                throw new InvalidDataException($"{path}: two files give the key '{key}' different texts.");
            }
        }

        return table;
    }
}
