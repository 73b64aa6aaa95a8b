/*
 * Builds the game's background themes from text when the class is first used. Each theme field
 * calls Theme with a tempo and pairs of an instrument method and a string of steps, which Form
 * assembles from named sections. Steps are written by hand or generated from chords and rhythms by
 * Broken, Stabs, Held, Bars and Drums, in one notation: a pitch with its octave, "+" between notes
 * struck together, "-" to hold, "." for silence and "x" for a drum hit. A section of the wrong
 * length throws during initialisation and takes the whole class with it, not one theme.
 */
using static Pelomar.Engine.Wave;

namespace Pelomar.Content;

/// <summary>
/// The four themes. Each field holds the name of its playlist, for <see cref="Audio.StartPlaylist"/>. A theme is built
/// of eight-bar sections in the order of its form ("A B A2 C"), each line naming what it plays in every section; the
/// last bar of a section often carries a drum fill into the next, and the last section leads back into the first.
/// </summary>
public static class Music
{
    /// <summary>
    /// Eight bars of eight steps, 64 in all. Form holds each section to this total, so that the
    /// instruments of a theme enter a section on the same step.
    /// </summary>
    private const int StepsInASection = 8 * 8;

    /// <summary>
    /// Split at the spaces and matched by whole name, so A and A2 are separate sections. Six names
    /// give each line of the theme 6 * 64 = 384 steps; B and A2 are written once and play twice.
    /// </summary>
    private const string MenuForm = "A B A2 C B A2";

    /// <summary>
    /// A note's place here is its distance in semitones from C. Root searches the array and Name
    /// reads it, so chords have to use these spellings: Eb and Bb, but C#, F# and G#. It has to
    /// stand above the themes, because static fields are set from top to bottom and the themes
    /// already call Name while they are being set.
    /// </summary>
    private static readonly string[] Names = ["C", "C#", "D", "Eb", "E", "F", "F#", "G", "G#", "A", "Bb", "B"];

    /// <summary>
    /// A line has to give notes for each section of the form even where it is silent, hence the
    /// Rest(8) entries: Form looks the name up and throws if it is missing. The bell is kept for C,
    /// where the pluck falls silent and the pad holds chords. The chords are spelled out once for
    /// the pluck or pad and again for the bass, so a change of harmony has to be made in both.
    /// </summary>
    public static readonly string Menu = Theme("BGM_主菜单", 108f,
        (Whistle, Form(MenuForm,
            ("A", """
                E5 - G5 - C6 - G5 E5 | A5 - - G5 E5 - C5 - | F5 - A5 - C6 - A5 F5 | G5 - - - D5 - . . |
                E5 - G5 - C6 - D6 E6 | C6 - - B5 A5 - E5 - | F5 - A5 - G5 - B5 -  | C6 - - - - - . .
                """),
            ("B", """
                A5 - A5 G5 F5 - A5 - | G5 - E5 - C5 - E5 - | F5 - F5 E5 D5 - F5 - | E5 - G5 - C6 - . . |
                A5 - C6 - A5 - F5 -  | G5 - C6 - E6 - C6 - | D6 - C6 - B5 - G5 -  | C6 - - - . . . .
                """),
            ("A2", """
                E5 G5 C6 - G5 - E5 G5 | A5 - C6 A5 G5 - E5 - | F5 - A5 C6 F6 - C6 A5 | G5 - B5 - D6 - B5 G5 |
                E5 - G5 - C6 - D6 E6  | F6 - E6 D6 C6 - A5 - | D6 - C6 - B5 - G5 -   | C6 - - - . . G5 -
                """),
            ("C", """
                A4 - C5 - E5 - - D5 | C5 - - - A4 - . . | F4 - A4 - C5 - - B4 | C5 - - - G4 - . . |
                D5 - - E5 F5 - E5 D5 | E5 - - D5 C5 - B4 - | A4 - C5 - F5 - E5 - | D5 - - - G5 - - -
                """))),
        (Bell, Form(MenuForm, ("A", Rest(8)), ("B", Rest(8)), ("A2", Rest(8)), ("C", """
            . . . . . . A5 - | . . E6 - D6 - C6 - | . . . . . . F5 - | . . G5 - E5 - C5 - |
            . . . . . . A5 - | . . G5 - E5 - . .  | . . . . . . C6 - | B5 - - - . . . .
            """))),
        (Pluck, Form(MenuForm,
            ("A", Broken("C Am F G C Am G C")), ("B", Broken("F C Dm C F C G C")),
            ("A2", Stabs("C Am F G C F G C")), ("C", Rest(8)))),
        (Pad, Form(MenuForm, ("A", Rest(8)), ("B", Rest(8)), ("A2", Rest(8)), ("C", Held("Am Am F C Dm Em F G")))),
        (Bass, Form(MenuForm,
            ("A", Bars("_ - . . _ - . _", "C Am F G C Am G C")), ("B", Bars("_ - . . _ - . _", "F C Dm C F C G C")),
            ("A2", Bars("_ . _ . _ - _ .", "C Am F G C F G C")), ("C", Bars("_ - - - _ - - -", "Am Am F C Dm Em F G")))),
        (Kick, Form(MenuForm,
            ("A", Drums("x . . . x . . .", "x . . . x . . .")), ("B", Drums("x . . . x . . .", "x . . . x . x x")),
            ("A2", Drums("x . . . x . . x", "x . . x x . x x")), ("C", Drums("x . . . . . . .", "x . . . x . x .")))),
        (Snare, Form(MenuForm,
            ("A", Rest(8)), ("B", Drums(". . . . . . . .", ". . . . x . x x")),
            ("A2", Drums(". . . . x . . .", ". . x . x x x x")), ("C", Drums(". . . . . . . .", ". . . . . . x x")))),
        (Hat, Form(MenuForm,
            ("A", Drums(". . x . . . x x", ". . x . . . x x")), ("B", Drums(". . x . . . x x", ". . x . . . x x")),
            ("A2", Drums(". x . x . x . x", ". x . x . x . x")), ("C", Drums(". . . . x . . .", ". . . . x . . .")))));

    /// <summary>
    /// Five sections, 5 * 64 = 320 steps a line; B is written once and heard second and last.
    /// </summary>
    private const string MapForm = "A B C A2 B";

    /// <summary>
    /// In B the whistle and the bell answer each other: the whistle rests in bars one and three,
    /// where the bell plays, and the bell rests in bars two and four. Editing one of the two means
    /// checking the other bar by bar. C drops the pluck and the kick and brings in the pad instead.
    /// </summary>
    public static readonly string Map = Theme("BGM_地图", 92f,
        (Whistle, Form(MapForm,
            ("A", """
                A4 - C5 - F5 - - E5 | D5 - - - A4 - . . | Bb4 - D5 - F5 - G5 F5 | E5 - - - C5 - . . |
                A4 - C5 - F5 - G5 A5 | F5 - - E5 D5 - . . | D5 - F5 - E5 - G5 - | F5 - - - - - . .
                """),
            ("B", """
                . . . . . . . . | . . F5 E5 D5 - A4 - | . . . . . . . . | . . G5 F5 E5 - C5 - |
                . . A5 - G5 - F5 - | D5 - - - F5 - - - | G5 - - - E5 - - - | F5 - - - . . . .
                """),
            ("C", """
                D5 - - C5 Bb4 - A4 - | G4 - Bb4 - D5 - - - | C5 - - Bb4 A4 - G4 - | F4 - A4 - C5 - - - |
                Bb4 - D5 - F5 - E5 D5 | C5 - - - A4 - C5 - | Bb4 - A4 - G4 - A4 - | C5 - - - . . . .
                """),
            ("A2", """
                A4 - C5 - F5 - A5 G5 | F5 - E5 - D5 - A4 - | Bb4 - D5 - F5 - Bb5 A5 | G5 - - - E5 - C5 - |
                A4 - C5 - F5 - G5 A5 | Bb5 - A5 - G5 - F5 - | E5 - G5 - C6 - Bb5 G5 | F5 - - - - - . .
                """))),
        (Bell, Form(MapForm, ("A", Rest(8)), ("C", Rest(8)), ("A2", Rest(8)), ("B", """
            F5 - E5 - D5 - C5 - | . . . . . . . . | G5 - F5 - E5 - D5 - | . . . . . . . . |
            . . . . . . . . | . . A5 - . . . . | . . Bb5 - . . . . | A5 - - - . . . .
            """))),
        (Pluck, Form(MapForm,
            ("A", Broken("F Dm Bb C F Dm C F")), ("B", Broken("F Dm Bb C F Dm C F")), ("C", Rest(8)),
            ("A2", Broken("F Dm Bb C F Bb C F")))),
        (Pad, Form(MapForm, ("A", Rest(8)), ("B", Rest(8)), ("A2", Rest(8)), ("C", Held("Bb Gm C F Bb F Gm C")))),
        (Bass, Form(MapForm,
            ("A", Bars("_ - - - . . _ .", "F Dm Bb C F Dm C F")), ("B", Bars("_ - - - . . _ .", "F Dm Bb C F Dm C F")),
            ("C", Bars("_ - - - _ - - -", "Bb Gm C F Bb F Gm C")),
            ("A2", Bars("_ - . _ . . _ .", "F Dm Bb C F Bb C F")))),
        (Kick, Form(MapForm,
            ("A", Rest(8)), ("B", Drums("x . . . . . x .", "x . . . x . x .")), ("C", Rest(8)),
            ("A2", Drums("x . . . . . x .", "x . . . x . x x")))),
        (Snare, Form(MapForm,
            ("A", Rest(8)), ("B", Rest(8)), ("C", Drums(". . . . . . . .", ". . . . . x x x")),
            ("A2", Drums(". . . . x . . .", ". . . . x . x x")))),
        (Hat, Form(MapForm,
            ("A", Drums(". . x . . . x .", ". . x . . . x .")), ("B", Drums(". . x . . . x .", ". . x . . . x .")),
            ("C", Drums(". . . . x . . .", ". . . . x . . .")), ("A2", Drums(". x . x . x . x", ". x . x . x . x")))));

    /// <summary>
    /// Seven sections, 448 steps a line. A2 and B2 have names of their own so that the backing can
    /// change under a tune that stays the same.
    /// </summary>
    private const string BattleForm = "A B C A2 D B2 A2";

    /// <summary>
    /// A2 and B2 bring back the tunes of A and B with a fuller backing: the bell doubles the lead
    /// an octave up, the pluck changes from broken chords to stabs, and the bass strikes on each
    /// step. The kick patterns of two bars, 16 steps, go three and a half times into the seven bars
    /// before the fill, so bar seven is the pattern's first bar again.
    /// </summary>
    public static readonly string Battle = Theme("BGM_战斗", 138f,
        (Lead, Form(BattleForm,
            ("A", BattleA), ("A2", BattleA), ("B", BattleB), ("B2", BattleB),
            ("C", """
                . . . . . . . .       | . . A4 C5 A4 . . .  | . . . . . . . .      | . . B4 D5 B4 . . .  |
                . . . . E5 . A5 .     | . . F5 . C5 . A4 .  | . . G4 . B4 . D5 .   | E5 . E5 . G#5 . B5 .
                """),
            ("D", """
                C5 - - - D5 - E5 - | D5 - - - B4 - G4 - | E5 - - - D5 - C5 - | A4 - - - . . E5 - |
                F5 - E5 - D5 - C5 - | D5 - E5 - F5 - G5 - | E5 - - - - - D5 C5 | B4 - - - G#4 - E4 -
                """))),
        (Bell, Form(BattleForm,
            ("A", Rest(8)), ("B", Rest(8)), ("C", Rest(8)), ("D", Rest(8)), ("A2", Up(BattleA)), ("B2", Up(BattleB)))),
        (Pluck, Form(BattleForm,
            ("A", Broken("Am F C G Am F G E")), ("B", Broken("F G Em Am F G E Am")), ("C", Broken("Am Am G G Am F G E")),
            ("A2", Stabs("Am F C G Am F G E")), ("D", Broken("F G C Am F G C E")), ("B2", Stabs("F G Em Am F G E Am")))),
        (Pad, Form(BattleForm,
            ("A", Rest(8)), ("B", Rest(8)), ("C", Held("Am Am G G Am F G E")), ("A2", Rest(8)), ("D", Rest(8)),
            ("B2", Rest(8)))),
        (Bass, Form(BattleForm,
            ("A", Bars("_ . _ _ . _ _ .", "Am F C G Am F G E")), ("B", Bars("_ . _ _ . _ _ .", "F G Em Am F G E Am")),
            ("C", Bars("_ - - - . . _ .", "Am Am G G Am F G E")), ("A2", Bars("_ _ _ _ _ _ _ _", "Am F C G Am F G E")),
            ("D", Bars("_ . _ . _ . _ _", "F G C Am F G C E")), ("B2", Bars("_ _ _ _ _ _ _ _", "F G Em Am F G E Am")))),
        (Kick, Form(BattleForm,
            ("A", Drums("x . . . x . . . | x . . x x . . .", "x . . x x . x x")),
            ("B", Drums("x . . . x . . . | x . . x x . . .", "x . . x x . x x")),
            ("C", Drums("x . . . . . . .", "x . x . x . x x")),
            ("A2", Drums("x . . . x . . . | x . . x x . . .", "x . . x x . x x")),
            ("D", Drums("x . x . x . x .", "x . x . x x x x")),
            ("B2", Drums("x . . . x . . . | x . . x x . . .", "x . . x x . x x")))),
        (Snare, Form(BattleForm,
            ("A", Drums(". . x . . . x .", ". . x . x x x x")), ("B", Drums(". . x . . . x .", ". . x . . x x x")),
            ("C", Drums(". . . . . . . .", "x x x x x x x x")), ("A2", Drums(". . x . . . x .", ". . x . x x x x")),
            ("D", Drums(". . x . . . x .", "x . x x x x x x")), ("B2", Drums(". . x . . . x .", ". . x . . x x x")))),
        (Hat, Form(BattleForm,
            ("A", Drums("x x", "x x x x x x x x")), ("B", Drums("x x", "x x x x x x x x")), ("C", Drums(". . . . x . . .", ". . . . . . . .")),
            ("A2", Drums("x x", "x x x x x x x x")), ("D", Drums(". x", ". x . x . x . x")), ("B2", Drums("x x", "x x x x x x x x")))));

    /// <summary>
    /// BC is one section, since only spaces separate names. Eight sections make 8 * 64 = 512 steps
    /// a line.
    /// </summary>
    private const string BossForm = "A BC D A2 E BC2 D2 E2";

    /// <summary>
    /// A2, BC2 and D2 return with bells, stabs and a bass on each step. E2 grows in another way:
    /// the bell stays silent, the held pad gives way to broken chords, and the hat goes from one
    /// hit in four steps to one on each step.
    /// </summary>
    public static readonly string Boss = Theme("BGM_Boss", 156f,
        (Lead, Form(BossForm,
            ("A", BossA), ("A2", BossA), ("BC", BossBC), ("BC2", BossBC), ("D", BossD), ("D2", BossD),
            ("E", BossE), ("E2", BossE))),
        (Bell, Form(BossForm,
            ("A", Rest(8)), ("BC", Rest(8)), ("D", Rest(8)), ("E", Rest(8)), ("E2", Rest(8)),
            ("A2", Up(BossA)), ("BC2", Up(BossBC)), ("D2", Up(BossD)))),
        (Pluck, Form(BossForm,
            ("A", Broken("Dm Eb Dm A Dm Bb Eb A")), ("BC", Broken("Dm Eb Dm A Dm Bb Eb A")),
            ("D", Broken("Bb C A A Gm Eb A A")), ("A2", Stabs("Dm Eb Dm A Dm Bb Eb A")), ("E", Rest(8)),
            ("BC2", Stabs("Dm Eb Dm A Dm Bb Eb A")), ("D2", Stabs("Bb C A A Gm Eb A A")), ("E2", Broken("Dm Dm Bb A Dm Dm Bb A")))),
        (Pad, Form(BossForm,
            ("A", Rest(8)), ("BC", Rest(8)), ("D", Rest(8)), ("A2", Rest(8)), ("E", Held("Dm Dm Bb A Dm Dm Bb A")),
            ("BC2", Rest(8)), ("D2", Rest(8)), ("E2", Rest(8)))),
        (Bass, Form(BossForm,
            ("A", Bars("_ _ . _ _ . _ _", "Dm Eb Dm A Dm Bb Eb A")), ("BC", Bars("_ _ . _ _ . _ _", "Dm Eb Dm A Dm Bb Eb A")),
            ("D", Bars("_ . _ . _ . _ _", "Bb C A A Gm Eb A A")), ("A2", Bars("_ _ _ _ _ _ _ _", "Dm Eb Dm A Dm Bb Eb A")),
            ("E", Bars("_ _ . _ _ . _ _", "Dm Dm Bb A Dm Dm Bb A")),
            ("BC2", Bars("_ _ _ _ _ _ _ _", "Dm Eb Dm A Dm Bb Eb A")),
            ("D2", Bars("_ _ _ _ _ _ _ _", "Bb C A A Gm Eb A A")), ("E2", Bars("_ _ . _ _ . _ _", "Dm Dm Bb A Dm Dm Bb A")))),
        (Kick, Form(BossForm,
            ("A", Drums("x . . x x . . x", "x . . x x . x x")), ("BC", Drums("x . . x x . . x", "x . . x x . x x")),
            ("D", Drums("x . x . x . x .", "x . x . x x x x")), ("A2", Drums("x . . x x . . x", "x . . x x . x x")),
            ("E", Drums("x . . . x . . .", "x . . . x . . .")), ("BC2", Drums("x . . x x . . x", "x . . x x . x x")),
            ("D2", Drums("x . x . x . x .", "x . x . x x x x")), ("E2", Drums("x . . . x . . .", "x . x . x x x x")))),
        (Snare, Form(BossForm,
            ("A", Drums(". . x . . . x . | . . x . . x x x", ". . x . . x x x")),
            ("BC", Drums(". . x . . . x . | . . x . . x x x", ". . x . x x x x")),
            ("D", Drums(". . x . . . x .", "x . x x x x x x")),
            ("A2", Drums(". . x . . . x . | . . x . . x x x", ". . x . . x x x")),
            ("E", Drums(". . . . x . . .", ". . . . x . x x")),
            ("BC2", Drums(". . x . . . x . | . . x . . x x x", ". . x . x x x x")),
            ("D2", Drums(". . x . . . x .", "x . x x x x x x")),
            ("E2", Drums(". . . . x . . . | . . . . x . x .", "x x x x x x x x")))),
        (Hat, Form(BossForm,
            ("A", Drums("x x", "x x x x x x x x")), ("BC", Drums("x x", "x x x x x x x x")), ("D", Drums(". x", ". x . x . x . x")), ("A2", Drums("x x", "x x x x x x x x")),
            ("E", Drums(". . x .", ". . x . . . x .")), ("BC2", Drums("x x", "x x x x x x x x")), ("D2", Drums(". x", ". x . x . x . x")),
            ("E2", Drums("x x", "x x x x x x x x")))));

    /// <summary>
    /// The lead plays this in A and A2, and the bell plays it through Up in A2, so an edit changes
    /// both. Being a constant, it can stand below the themes that use it. It has to keep to single
    /// notes, because Up raises only the last note of a chord joined with "+".
    /// </summary>
    private const string BattleA = """
        A4 - A4 C5 E5 - D5 C5 | A4 - - - F4 A4 C5 - | G4 - C5 - E5 - G5 E5 | D5 - - - B4 - G4 - |
        A4 - A4 C5 E5 - A5 G5 | F5 - E5 - C5 - A4 - | B4 - D5 - G5 - F5 D5 | E5 - - - G#4 - B4 -
        """;

    /// <summary>
    /// Shared in the same way by B and B2. Its highest note, D6, becomes D7 in the bell.
    /// </summary>
    private const string BattleB = """
        F5 - - E5 F5 - A5 -   | G5 - - F5 G5 - D5 - | E5 - - D5 E5 - G5 -  | A5 - E5 - C5 - A4 - |
        F5 - A5 - C6 - A5 F5  | G5 - B5 - D6 - B5 G5 | A5 - G#5 - E5 - B4 - | A4 - - - . . . .
        """;

    /// <summary>
    /// Follows the chords Dm Eb Dm A Dm Bb Eb A, which the pluck and bass lines spell out for
    /// themselves. Bar two, for one, is Eb5, Bb4 and G4, the notes of the Eb triad.
    /// </summary>
    private const string BossA = """
        D5 - - D5 F5 - D5 - | Eb5 - - - Bb4 - G4 - | D5 - - D5 F5 - A5 - | G#5 - A5 - E5 - C#5 - |
        D5 F5 A5 - D6 - A5 - | Bb5 - - A5 G5 - F5 - | G5 - Bb5 - Eb5 - G5 - | A5 - - - C#5 - E5 -
        """;

    /// <summary>
    /// Has the same chords as BossA, so the pluck and bass strings of A and BC are alike. The first
    /// three bars open with two rests, which leaves the downbeat to the kick and the bass.
    /// </summary>
    private const string BossBC = """
        . . D4 . F4 . G#4 A4 | . . Eb4 . G4 . Bb4 . | . . D4 . F4 . G#4 A4 | C#5 - - - A4 - - - |
        F5 - E5 - D5 - A4 - | F5 - G5 - Bb5 - F5 - | Eb5 - G5 - Bb5 - Eb6 - | C#6 - - - A5 - . .
        """;

    /// <summary>
    /// Follows Bb C A A Gm Eb A A. The C# in bars three, four and seven is the major third of A; a
    /// C there would clash with the chord that Triad builds.
    /// </summary>
    private const string BossD = """
        Bb4 - D5 - F5 - D5 - | C5 - E5 - G5 - E5 - | A4 - C#5 - E5 - A5 - | G5 - F5 - E5 - C#5 - |
        Bb4 - D5 - G5 - F5 - | Eb5 - D5 - C5 - Bb4 - | A4 - - - C#5 - E5 - | A5 - G5 - F5 - E5 -
        """;

    /// <summary>
    /// Leaves bars one, three, five and seven empty and answers in the second half of bars two,
    /// four and six, before bar eight climbs the A triad. A rest after each note keeps it short.
    /// Only the lead uses it, in E and E2.
    /// </summary>
    private const string BossE = """
        . . . . . . . . | . . . . D5 . D5 . | . . . . . . . . | . . . . C#5 . E5 . |
        . . . . . . . . | . . . . F5 . F5 . | . . . . . . . . | A4 . C#5 . E5 . A5 .
        """;

    /// <summary>
    /// Builds the playlist and hands back only its name, which is all that the fields keep. The
    /// instruments are passed as delegates of one type, so each has to accept hertz and seconds,
    /// whether it uses them or not.
    /// </summary>
    private static string Theme(string name, float tempo, params (Instrument, string)[] lines) =>
        new Playlist { Name = name, Score = new Score(tempo, lines) }.Name;

    /// <summary>One line of a theme: the notes of each section, in the order of the form.</summary>
    private static string Form(string form, params (string Section, string Notes)[] sections)
    {
        // Sections are checked as they are given, before the form repeats them, so one that the
        // form does not name is checked as well.
        foreach (var (section, notes) in sections)
        {
            // Counts steps and not bars: a bar of seven next to a bar of nine passes, while a
            // section one step short would put the rest of this line out of time with the other
            // instruments.
            if (Steps(notes).Length != StepsInASection)
            {
                // Thrown while a static field is being set, this reaches the caller inside a
                // TypeInitializationException, and later uses of the class fail in the same way.
                throw new FormatException($"Section {section} has {Steps(notes).Length} steps, not {StepsInASection}.");
            }
        }

        // Sections are found by name, so they may be given in any order, and a name that the form
        // repeats reuses the same notes. Single throws when a name in the form has no section or
        // more than one.
        return string.Join(" | ", form.Split(' ').Select(name => sections.Single(section => section.Section == name).Notes));
    }

    /// <summary>
    /// Bar lines only help the reader and are dropped here. Both line-end characters are separators
    /// because a raw string keeps the line ends of its source file. A chord such as "A3+C4+E4" has
    /// no spaces and so counts as one step.
    /// </summary>
    private static string[] Steps(string notes) => notes.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Bars of silence.</summary>
    private static string Rest(int bars) => string.Join(" ", Enumerable.Repeat(".", bars * 8));

    /// <summary>Seven bars of a pattern and then a fill.</summary>
    private static string Drums(string pattern, string fill)
    {
        // A pattern may have any length above zero, and bar lines in it are ignored.
        var steps = Steps(pattern);
        // The pattern wraps round until 56 steps are filled: "x x" hits on each of them, ". x" on
        // every second one, and a pattern of 16 steps ends halfway through. The fill is added as
        // it stands, so it needs exactly eight steps to bring the section to 64.
        return string.Join(" ", Enumerable.Range(0, 7 * 8).Select(at => steps[at % steps.Length])) + " | " + fill;
    }

    /// <summary>The same notes an octave higher.</summary>
    private static string Up(string notes) => string.Join(" ", Steps(notes)
        .Select(step => step is "." or "-" ? step : $"{step[..^1]}{(char)(step[^1] + 1)}"));

    /// <summary>One bar of a rhythm for each chord, its root an octave down standing in for "_".</summary>
    private static string Bars(string rhythm, string chords) =>
        string.Join(" | ", chords.Split(' ').Select(chord => rhythm.Replace("_", Name(Root(chord) - 12))));

    /// <summary>One bar for each chord, its triad played up and down.</summary>
    private static string Broken(string chords) => string.Join(" | ", chords.Split(' ').Select(Triad)
        .Select(triad => $"{triad[0]} {triad[1]} {triad[2]} {triad[1]} {triad[0]} {triad[1]} {triad[2]} {triad[1]}"));

    /// <summary>One bar for each chord, struck on the off-beats.</summary>
    private static string Stabs(string chords) => string.Join(" | ", chords.Split(' ')
        .Select(chord => string.Join("+", Triad(chord)))
        .Select(triad => $". {triad} . {triad} . {triad} . {triad}"));

    /// <summary>One bar for each chord, held.</summary>
    private static string Held(string chords) =>
        string.Join(" | ", chords.Split(' ').Select(chord => string.Join("+", Triad(chord)) + " - - - - - - -"));

    /// <summary>The triad of a chord such as "C", "Am" or "Bb", voiced between E3 and D5.</summary>
    private static string[] Triad(string chord)
    {
        // For "Am" the root is 57, so the keys are 57, 60 and 64, giving A3, C4 and E4. For "C"
        // they are 60, 64 and 67: C4, E4 and G4.
        var root = Root(chord);
        // Three semitones make the chord minor, four make it major; no other kind of chord is told
        // apart.
        var third = chord.EndsWith('m') ? 3 : 4;
        // The fifth is seven semitones above the root in both kinds. With roots from 52 to 63, the
        // highest key is 70, Bb4.
        return [Name(root), Name(root + third), Name(root + 7)];
    }

    /// <summary>A chord's root as a key number (middle C is 60), between E3 and Eb4.</summary>
    private static int Root(string chord)
    {
        // The "m" is trimmed because Names holds bare notes: "Gm" is looked up as "G" and gives 7.
        // A spelling that is not in Names gives -1 and raises no error here.
        var semitone = Array.IndexOf(Names, chord.TrimEnd('m'));
        // C to Eb are taken from the octave of middle C and E to B from the one below, which keeps
        // the chords close together: Eb is 60 + 3 = 63 and E is 48 + 4 = 52. Bars takes off
        // another 12, so the bass lies between 40 (E2) and 51 (Eb3).
        return semitone < 4 ? 60 + semitone : 48 + semitone;
    }

    /// <summary>
    /// The remainder picks the note and the whole part the octave, less one so that 60 becomes C4.
    /// Key 57 gives 57 % 12 = 9, "A", and 57 / 12 - 1 = 3, so "A3".
    /// </summary>
    private static string Name(int key) => Names[key % 12] + ((key / 12) - 1);

    /// <summary>
    /// Sounds a tenth longer than its note, so that one note runs slightly into the next and the
    /// tune stays joined up.
    /// </summary>
    private static Tone[] Whistle(float hertz, float seconds) =>
        [new(Triangle, hertz, seconds * 1.1f, 0.13f) { Attack = 0.02f, Decay = 0.7f, Vibrato = 0.005f, Cutoff = 3000f }];

    /// <summary>
    /// Keeps to the length of the note, so repeated notes stay distinct. A square wave carries more
    /// energy than a triangle of the same height, so a gain near the whistle's 0.13 would make this
    /// far louder.
    /// </summary>
    private static Tone[] Lead(float hertz, float seconds) =>
        [new(Square, hertz, seconds, 0.055f) { Attack = 0.008f, Decay = 0.7f, Vibrato = 0.004f, Cutoff = 2400f }];

    /// <summary>A soft glockenspiel that doubles or answers the tune.</summary>
    private static Tone[] Bell(float hertz, float seconds) =>
    [
        new(Sine, hertz, MathF.Max(seconds, 0.35f), 0.05f) { Decay = 3f },
        new(Sine, hertz * 3f, 0.12f, 0.012f) { Decay = 3f },
    ];

    /// <summary>
    /// Rings for 1.6 times its step, so the notes of a broken chord overlap and are heard as
    /// harmony.
    /// </summary>
    private static Tone[] Pluck(float hertz, float seconds) =>
        [new(Saw, hertz, seconds * 1.6f, 0.06f) { Decay = 3f, Cutoff = 1500f }];

    /// <summary>A held chord that swells in and fades, for the quieter sections.</summary>
    private static Tone[] Pad(float hertz, float seconds) =>
        [new(Triangle, hertz, seconds, 0.045f) { Attack = 0.3f, Decay = 0.8f, Release = 0.2f, Vibrato = 0.004f, Cutoff = 1800f }];

    /// <summary>
    /// Bars hands it low roots, of about 82 to 156 hertz. The cutoff at 700 leaves the lower
    /// overtones, which keep such notes audible on small speakers.
    /// </summary>
    private static Tone[] Bass(float hertz, float seconds) =>
        [new(Triangle, hertz, seconds, 0.2f) { Decay = 0.8f, Cutoff = 700f }];

    /// <summary>
    /// Both arguments are ignored: a drum sounds the same whatever its step says or lasts. The sine
    /// is the body and the 0.01 seconds of noise are the click of the beater.
    /// </summary>
    private static Tone[] Kick(float hertz, float seconds) =>
        [new(Sine, 130f, 0.14f, 0.26f) { Glide = 0.3f }, new(Noise, 9000f, 0.01f, 0.05f) { Highpass = 1500f }];

    /// <summary>
    /// The noise gives the rattle and the short triangle at 190 hertz the drum's skin; neither
    /// depends on the arguments.
    /// </summary>
    private static Tone[] Snare(float hertz, float seconds) =>
        [new(Noise, 9000f, 0.11f, 0.09f) { Cutoff = 4500f }, new(Triangle, 190f, 0.07f, 0.08f)];

    /// <summary>
    /// At 0.03 seconds it is over before the next step, so a hat on each step still sounds as
    /// separate ticks.
    /// </summary>
    private static Tone[] Hat(float hertz, float seconds) => [new(Noise, 20000f, 0.03f, 0.03f) { Cutoff = 12000f }];
}
