/*
 * Pulls YAML events from the parser one by one into a dictionary, expecting one mapping of
 * scalars. A nested mapping or list makes Consume throw, which becomes an InvalidDataException
 * naming the file and line.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Pelomar.Engine;

/// <summary>Reads YAML files that are one mapping from keys to texts.</summary>
internal static class FlatYaml
{
    /// <exception cref="InvalidDataException">The file is malformed or repeats a key.</exception>
    public static Dictionary<string, string> Read(string path)
    {
        var entries = new Dictionary<string, string>();
        // Opened outside the try, so a missing file surfaces as its own exception.
        using var reader = File.OpenText(path);
        try
        {
            var parser = new Parser(reader);
            parser.Consume<StreamStart>();
            // A file that is empty or holds only comments has no document and gives no entries.
            if (!parser.TryConsume<DocumentStart>(out _))
            {
                return entries;
            }

            parser.Consume<MappingStart>();
            while (!parser.TryConsume<MappingEnd>(out _))
            {
                var key = parser.Consume<Scalar>().Value;
                if (!entries.TryAdd(key, parser.Consume<Scalar>().Value))
                {
                    throw new InvalidDataException($"{path}: the key '{key}' appears twice.");
                }
            }

            return entries;
        }
        catch (YamlException failure)
        {
            throw new InvalidDataException($"{path}, line {failure.Start.Line}: {failure.Message}", failure);
        }
    }
}
