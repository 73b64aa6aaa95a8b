/*
 * Renders the effects and themes of the asset catalogue to samples and saves them as WAV files.
 * Run holds one sandbox open throughout, sends each take of an effect through the synthesiser and
 * each theme through its own score, and hands the samples to Write. Write puts down header and
 * data in a single pass, so the sizes are worked out from the sample count beforehand.
 */
using System.CommandLine;
using System.Text;

namespace Pelomar.Dev;

/// <summary>Writes every sound effect and theme as a WAV file, to be listened to and measured.</summary>
internal sealed class SoundsCommand : Command
{
    private const short BitsPerSample = 16;

    private readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the files go." };

    public SoundsCommand() : base("sounds", "Write every sound effect and theme as a WAV file.")
    {
        Add(folder);
        SetAction(arguments => Run(arguments.GetValue(folder)!));
    }

    private static int Run(DirectoryInfo target)
    {
        using var game = new Sandbox();
        target.Create();
        var (effects, themes) = (AssetCatalogue.All<SoundGroup>(), AssetCatalogue.All<Playlist>());
        foreach (var group in effects)
        {
            foreach (var (take, i) in group.Takes.Select((take, i) => (take, i)))
            {
                // The first take keeps the bare name and later ones count from 2: three takes of
                // "hit" give hit, hit_2 and hit_3.
                Write(target, i == 0 ? group.Name : $"{group.Name}_{i + 1}", Synthesiser.Render(take));
            }
        }

        foreach (var theme in themes)
        {
            Write(target, theme.Name, theme.Score.Render());
        }

        Console.WriteLine($"effects={effects.Count} themes={themes.Count}");
        return 0;
    }

    /// <summary>A mono file at the synthesiser's rate, in 16 bits, with any peak over full scale clipped.</summary>
    private static void Write(DirectoryInfo target, string name, float[] samples)
    {
        var path = Path.Combine(target.FullName, name + ".wav");
        using var writer = new BinaryWriter(File.Create(path), Encoding.ASCII);
        var (rate, bytes) = (Synthesiser.SampleRate, samples.Length * (BitsPerSample / 8));
        writer.Write("RIFF"u8);
        // The size of all that follows this field: 1000 samples take 2000 bytes, so 2036 is
        // written.
        writer.Write(36 + bytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        // The header's fields have fixed widths, so the casts to short matter: an int here would
        // shift all that follows.
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(rate);
        writer.Write(rate * (BitsPerSample / 8));
        writer.Write((short)(BitsPerSample / 8));
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(bytes);
        foreach (var sample in samples)
        {
            // Clamped before the cast, since 1.5 would become 49150, which a short cannot hold.
            writer.Write((short)(Math.Clamp(sample, -1f, 1f) * short.MaxValue));
        }

        Console.WriteLine(path);
    }
}
