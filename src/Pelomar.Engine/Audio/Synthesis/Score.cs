namespace Pelomar.Engine;

/// <summary>Makes the tones of one note.</summary>
public delegate Tone[] Instrument(float hertz, float seconds);

/// <summary>
/// A loop of music. Each line is a row of eighth notes: a pitch ("C4", "F#3", "Bb5"), a chord ("C4+E4"), "x" for a
/// drum, "-" to hold and "." to rest; "|" is only for the eye. A short line repeats to fill the longest, so its length
/// must divide the longest one's, or the loop would not close.
/// </summary>
public sealed class Score(float beatsPerMinute, params (Instrument Instrument, string Notes)[] lines)
{
    private const string Scale = "C D EF G A B";

    /// <summary>How long it plays before it repeats.</summary>
    public float Seconds => Rows.Max(row => row.Length) * 30f / beatsPerMinute;

    private string[][] Rows => field ??= Parse();

    public float[] Render()
    {
        var step = 30f / beatsPerMinute;
        var rows = Rows;
        var steps = rows.Max(row => row.Length);
        var samples = new float[(int)(steps * step * Synthesiser.SampleRate)];
        foreach (var (line, row) in lines.Zip(rows))
        {
            for (var at = 0; at < steps; at++)
            {
                foreach (var tone in TonesAt(row, at % row.Length, line.Instrument, step))
                {
                    Synthesiser.Add(tone with { Delay = tone.Delay + (at * step) }, samples);
                }
            }
        }

        return samples;
    }

    private string[][] Parse()
    {
        var rows = Array.ConvertAll(
            lines, line => line.Notes.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries));
        var steps = rows.Max(row => row.Length);
        if (rows.FirstOrDefault(row => steps % row.Length != 0) is { } odd)
        {
            throw new FormatException($"A line of {odd.Length} steps does not fit {steps} steps evenly.");
        }

        return rows;
    }

    /// <summary>The frequency of a pitch such as "A4".</summary>
    public static float Hertz(string pitch)
    {
        var semitone = Scale.IndexOf(pitch[0]);
        if (semitone < 0 || !char.IsAsciiDigit(pitch[^1]))
        {
            throw new FormatException($"\"{pitch}\" is not a pitch.");
        }

        semitone += pitch[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return 440f * MathF.Pow(2f, pitch[^1] - '4' + ((semitone - 9) / 12f));
    }

    private static IEnumerable<Tone> TonesAt(string[] row, int at, Instrument instrument, float step)
    {
        if (row[at] is "." or "-")
        {
            return [];
        }

        var seconds = step * (1 + row.Skip(at + 1).TakeWhile(note => note == "-").Count());
        return row[at].Split('+').SelectMany(pitch => instrument(pitch == "x" ? 0f : Hertz(pitch), seconds));
    }
}
