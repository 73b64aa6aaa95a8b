using static Pelomar.Engine.Wave;

namespace Pelomar.Content;

/// <summary>The four themes. Each field holds the name of its playlist, for <see cref="Audio.StartPlaylist"/>.</summary>
public static class Music
{
    public static readonly string Menu = Theme("BGM_主菜单", 108f,
        (Whistle, """
            E5 - G5 - C6 - G5 E5 | A5 - - G5 E5 - C5 - | F5 - A5 - C6 - A5 F5 | G5 - - - D5 - . . |
            E5 - G5 - C6 - D6 E6 | C6 - - B5 A5 - E5 - | F5 - A5 - G5 - B5 -  | C6 - - - - - . .  |
            A5 - A5 G5 F5 - A5 - | G5 - E5 - C5 - E5 - | F5 - F5 E5 D5 - F5 - | E5 - G5 - C6 - . . |
            A5 - C6 - A5 - F5 -  | G5 - C6 - E6 - C6 - | D6 - C6 - B5 - G5 -  | C6 - - - . . . .
            """),
        (Pluck, Broken("C4 E4 G4", "A3 C4 E4", "F3 A3 C4", "G3 B3 D4", "C4 E4 G4", "A3 C4 E4", "G3 B3 D4", "C4 E4 G4",
            "F3 A3 C4", "C4 E4 G4", "D4 F4 A4", "C4 E4 G4", "F3 A3 C4", "C4 E4 G4", "G3 B3 D4", "C4 E4 G4")),
        (Bass, Bars("_ - . . _ - . _", "C3 A2 F2 G2 C3 A2 G2 C3 F2 C3 D3 C3 F2 C3 G2 C3")),
        (Kick, "x . . . x . . ."),
        (Hat, ". . x . . . x x"));

    public static readonly string Map = Theme("BGM_地图", 92f,
        (Whistle, """
            A4 - C5 - F5 - - E5 | D5 - - - A4 - . . | Bb4 - D5 - F5 - G5 F5 | E5 - - - C5 - . . |
            A4 - C5 - F5 - G5 A5 | F5 - - E5 D5 - . . | D5 - F5 - E5 - G5 - | F5 - - - - - . . |
            . . . . . . . . | . . F5 E5 D5 - A4 - | . . . . . . . . | . . G5 F5 E5 - C5 - |
            . . A5 - G5 - F5 - | D5 - - - F5 - - - | G5 - - - E5 - - - | F5 - - - . . . .
            """),
        (Pluck, Broken("F3 A3 C4", "D3 F3 A3", "Bb3 D4 F4", "C4 E4 G4", "F3 A3 C4", "D3 F3 A3", "C4 E4 G4", "F3 A3 C4")),
        (Bass, Bars("_ - - - . . _ .", "F2 D2 Bb2 C3 F2 D2 C3 F2")),
        (Hat, ". . x . . . x ."));

    public static readonly string Battle = Theme("BGM_战斗", 138f,
        (Lead, """
            A4 - A4 C5 E5 - D5 C5 | A4 - - - F4 A4 C5 - | G4 - C5 - E5 - G5 E5 | D5 - - - B4 - G4 - |
            A4 - A4 C5 E5 - A5 G5 | F5 - E5 - C5 - A4 - | B4 - D5 - G5 - F5 D5 | E5 - - - G#4 - B4 - |
            F5 - - E5 F5 - A5 -   | G5 - - F5 G5 - D5 - | E5 - - D5 E5 - G5 -  | A5 - E5 - C5 - A4 - |
            F5 - A5 - C6 - A5 F5  | G5 - B5 - D6 - B5 G5 | A5 - G#5 - E5 - B4 - | A4 - - - . . . .   |
            . . . . . . . .       | . . A4 C5 A4 . . .  | . . . . . . . .      | . . B4 D5 B4 . . .  |
            . . . . E5 . A5 .     | . . F5 . C5 . A4 .  | . . G4 . B4 . D5 .   | E5 . E5 . G#5 . B5 .
            """),
        (Pluck, Broken("A3 C4 E4", "F3 A3 C4", "C4 E4 G4", "G3 B3 D4", "A3 C4 E4", "F3 A3 C4", "G3 B3 D4", "E3 G#3 B3",
            "F3 A3 C4", "G3 B3 D4", "E3 G3 B3", "A3 C4 E4", "F3 A3 C4", "G3 B3 D4", "E3 G#3 B3", "A3 C4 E4")),
        (Bass, Bars("_ . _ _ . _ _ .", "A2 F2 C3 G2 A2 F2 G2 E2 F2 G2 E2 A2 F2 G2 E2 A2")),
        (Kick, "x . . . x . . . | x . . x x . . ."),
        (Snare, ". . x . . . x . | . . x . . . x . | . . x . . . x . | . . x . . x x x"),
        (Hat, "x x"));

    public static readonly string Boss = Theme("BGM_Boss", 156f,
        (Lead, """
            D5 - - D5 F5 - D5 - | Eb5 - - - Bb4 - G4 - | D5 - - D5 F5 - A5 - | G#5 - A5 - E5 - C#5 - |
            D5 F5 A5 - D6 - A5 - | Bb5 - - A5 G5 - F5 - | G5 - Bb5 - Eb5 - G5 - | A5 - - - C#5 - E5 - |
            . . D4 . F4 . G#4 A4 | . . Eb4 . G4 . Bb4 . | . . D4 . F4 . G#4 A4 | C#5 - - - A4 - - - |
            F5 - E5 - D5 - A4 - | F5 - G5 - Bb5 - F5 - | Eb5 - G5 - Bb5 - Eb6 - | C#6 - - - A5 - . .
            """),
        (Pluck, Broken("D3 F3 A3", "Eb3 G3 Bb3", "D3 F3 A3", "A3 C#4 E4", "D3 F3 A3", "Bb3 D4 F4", "Eb3 G3 Bb3", "A3 C#4 E4")),
        (Bass, Bars("_ _ . _ _ . _ _", "D2 Eb2 D2 A2 D2 Bb2 Eb2 A2")),
        (Kick, "x . . x x . . x"),
        (Snare, ". . x . . . x . | . . x . . x x x"),
        (Hat, "x x"));

    private static string Theme(string name, float tempo, params (Instrument, string)[] lines) =>
        new Playlist { Name = name, Bus = "背景音乐总线", Score = new Score(tempo, lines) }.Name;

    /// <summary>One bar of a rhythm for each root, which stands in for "_".</summary>
    private static string Bars(string rhythm, string roots) =>
        string.Join(" | ", roots.Split(' ').Select(root => rhythm.Replace("_", root)));

    /// <summary>One bar for each triad, played up and down.</summary>
    private static string Broken(params string[] triads) =>
        string.Join(" | ", triads.Select(triad => $"{triad} {triad.Split(' ')[1]} {triad} {triad.Split(' ')[1]}"));

    private static Tone[] Whistle(float hertz, float seconds) =>
        [new(Triangle, hertz, seconds * 1.1f, 0.13f) { Attack = 0.02f, Decay = 0.7f, Vibrato = 0.005f, Cutoff = 3000f }];

    private static Tone[] Lead(float hertz, float seconds) =>
        [new(Square, hertz, seconds, 0.055f) { Attack = 0.008f, Decay = 0.7f, Vibrato = 0.004f, Cutoff = 2400f }];

    private static Tone[] Pluck(float hertz, float seconds) =>
        [new(Saw, hertz, seconds * 1.6f, 0.06f) { Decay = 3f, Cutoff = 1500f }];

    private static Tone[] Bass(float hertz, float seconds) =>
        [new(Triangle, hertz, seconds, 0.2f) { Decay = 0.8f, Cutoff = 700f }];

    private static Tone[] Kick(float hertz, float seconds) => [new(Sine, 130f, 0.14f, 0.26f) { Glide = 0.3f }];

    private static Tone[] Snare(float hertz, float seconds) =>
        [new(Noise, 9000f, 0.11f, 0.09f) { Cutoff = 4500f }, new(Triangle, 190f, 0.07f, 0.08f)];

    private static Tone[] Hat(float hertz, float seconds) => [new(Noise, 20000f, 0.03f, 0.03f) { Cutoff = 12000f }];
}
