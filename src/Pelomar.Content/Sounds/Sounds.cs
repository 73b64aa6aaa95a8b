/*
 * Defines the sound effects as layers of synthesised tones and registers nothing but their names
 * in its fields. Each field is set through Cue, for signals that keep their pitch, or Effect, for
 * battle noises that vary and are limited in how often they sound. The layers come from small
 * helpers such as Tick, Thud, Ring and Rattle; they start together unless a Delay moves them, and
 * a "with" expression changes what a helper has no parameter for. Takes calls a recipe at three
 * pitches to give an Effect its variants.
 */
using static Pelomar.Engine.Wave;

namespace Pelomar.Content;

/// <summary>Every sound effect. Each field holds the name of its group, for <see cref="Audio.Play"/>.</summary>
public static class Sounds
{
    // Screens
    public static readonly string Hover = Cue("SFX_UI_悬停", new Tone(Sine, 880f, 0.04f, 0.10f));
    /// <summary>
    /// Click and Back share one recipe of tick, triangle and ring. They differ mainly in the glide,
    /// 1.5 here and 0.6 there, so tune them as a pair.
    /// </summary>
    public static readonly string Click = Cue("SFX_UI_点击",
        Tick(0.12f), new Tone(Triangle, 620f, 0.08f, 0.3f) { Glide = 1.5f }, Ring(1240f, 0.12f, 0.05f, 0.03f));
    /// <summary>
    /// The ring is at 840 hertz, one and a half times the triangle's 560, where Click has its ring
    /// at twice the triangle.
    /// </summary>
    public static readonly string Back = Cue("SFX_UI_返回",
        Tick(0.1f), new Tone(Triangle, 560f, 0.1f, 0.3f) { Glide = 0.6f }, Ring(840f, 0.12f, 0.05f, 0.03f));
    /// <summary>
    /// Two notes going down: C3 starts at 0.09 seconds and, being the last, rings for 4 * 0.09 =
    /// 0.36.
    /// </summary>
    public static readonly string Refuse = Cue("SFX_UI_拒绝", Notes(Square, 0.09f, 0.12f, "E3", "C3"));
    public static readonly string Panel = Cue("SFX_UI_面板", Whoosh(0.16f, 0.34f));
    /// <summary>
    /// The fourth note starts at 3 * 0.07 = 0.21 seconds and rings for 0.28, so the sparkle at 0.28
    /// comes in over it.
    /// </summary>
    public static readonly string Reward = Cue("SFX_UI_通用奖励",
        [.. Notes(Triangle, 0.07f, 0.26f, "C5", "E5", "G5", "C6"), .. Sparkle(0.28f, 0.05f, "E6", "G6", "C7")]);
    /// <summary>
    /// The thud is delayed to 0.4 seconds to land with the fifth note, at 4 * 0.1. A change to the
    /// gap or to the number of notes has to move it too.
    /// </summary>
    public static readonly string Unlock = Cue("SFX_UI_解锁",
        [.. Notes(Triangle, 0.1f, 0.26f, "G4", "D5", "G5", "B5", "D6"), Thud(98f, 0.5f, 0.15f) with { Delay = 0.4f },
            .. Sparkle(0.45f, 0.05f, "G6", "B6", "D7")]);
    /// <summary>
    /// Six clicks from 0 to 0.4 seconds, rising from 3000 to 3000 + 5 * 370 = 4850 hertz.
    /// </summary>
    public static readonly string Dice = Cue("SFX_UI_骰子", Rattle(6, 0.08f, 3000f));

    // The course of a battle
    public static readonly string Countdown = Cue("SFX_战斗_倒计时",
        new Tone(Square, 660f, 0.12f, 0.11f) { Cutoff = 4000f }, Ring(1320f, 0.2f, 0.04f, 0.02f));
    /// <summary>
    /// The thud and the tick wait 0.32 seconds, which is two gaps of 0.16, to give weight to the
    /// third and last note.
    /// </summary>
    public static readonly string WaveStart = Cue("SFX_战斗_波次开始",
        [.. Notes(Saw, 0.16f, 0.16f, "G3", "C4", "G4"), Thud(98f, 0.3f, 0.12f) with { Delay = 0.32f },
            Tick(0.12f) with { Delay = 0.32f }]);
    /// <summary>
    /// The slow, deep vibrato makes the siren: 2.2 swings a second over 1.4 seconds is about three
    /// wails.
    /// </summary>
    public static readonly string BossWarning = Cue("SFX_战斗_Boss警告",
        new Tone(Saw, 150f, 1.4f, 0.35f) { Vibrato = 0.25f, VibratoHertz = 2.2f, Cutoff = 1100f, Decay = 0.6f });
    /// <summary>
    /// The bass gap of 0.39 is three gaps of the tune, so G3 enters together with C6, the fourth
    /// note. The tune's last note starts at 0.65 seconds and the sparkle follows at 0.7.
    /// </summary>
    public static readonly string Victory = Cue("SFX_战斗_胜利",
        [.. Notes(Square, 0.13f, 0.12f, "C5", "E5", "G5", "C6", "G5", "C6"), .. Notes(Triangle, 0.39f, 0.16f, "C3", "G3"),
            .. Sparkle(0.7f, 0.05f, "E6", "G6", "C7", "E7")]);
    /// <summary>
    /// The thud falls on the fourth note, at 3 * 0.3 = 0.9 seconds, and its glide replaces the one
    /// that Thud sets.
    /// </summary>
    public static readonly string Defeat = Cue("SFX_战斗_失败",
        [.. Notes(Saw, 0.3f, 0.16f, "E4", "D4", "Bb3", "A3"), Thud(110f, 1f, 0.12f) with { Delay = 0.9f, Glide = 0.6f }]);
    /// <summary>
    /// The two clicks come at 0 and 0.07 seconds, and the ring enters at 0.1, after the second has
    /// begun.
    /// </summary>
    public static readonly string Place = Cue("SFX_战斗_放置",
        [Tick(0.2f), Thud(150f, 0.18f, 0.55f), .. Rattle(2, 0.07f, 4000f), Ring(600f, 0.2f, 0.05f, 0.1f)]);
    /// <summary>
    /// The rumble starts 0.05 seconds late so that the tick and the thud are heard first.
    /// </summary>
    public static readonly string Demolish = Cue("SFX_战斗_拆除",
        [Tick(0.2f), Thud(110f, 0.2f, 0.4f), .. Rattle(4, 0.05f, 2200f), Rumble(0.3f, 0.12f) with { Delay = 0.05f }]);
    public static readonly string BuildMode = Cue("SFX_战斗_建造模式", new Tone(Sine, 300f, 0.16f, 0.3f) { Glide = 2.4f });
    /// <summary>
    /// The ring is at 466 hertz, an octave above the square at 233. The long interval of 0.35
    /// seconds keeps a run of hits on the base from turning into one noise.
    /// </summary>
    public static readonly string BaseHurt = Effect("SFX_战斗_基地受伤", 0.35f,
        Tick(0.2f), Thud(90f, 0.22f, 0.42f), new Tone(Square, 233f, 0.14f, 0.08f) { Cutoff = 2500f },
        Ring(466f, 0.3f, 0.04f, 0.1f) with { Vibrato = 0.03f, VibratoHertz = 9f });
    /// <summary>
    /// The ring is four times the triangle's pitch, two octaves up, and both take the factor, so
    /// the interval holds in each take.
    /// </summary>
    public static readonly string Power = Effect("SFX_战斗_吃动力", 0.05f, Takes(pitch =>
    [
        new Tone(Triangle, 520f * pitch, 0.13f, 0.26f) { Glide = 2.6f },
        Ring(2080f * pitch, 0.16f, 0.05f, 0.1f),
    ]));
    /// <summary>
    /// Two notes close to B5 and E6: the second starts at 0.05 seconds, just before the first ends
    /// at 0.06. The ring joins it an octave higher.
    /// </summary>
    public static readonly string Coin = Effect("SFX_战斗_吃金币", 0.05f, Takes(pitch =>
    [
        Tick(0.08f),
        new Tone(Square, 988f * pitch, 0.06f, 0.08f) { Cutoff = 5000f },
        new Tone(Square, 1319f * pitch, 0.2f, 0.08f) { Delay = 0.05f, Cutoff = 5000f },
        Ring(2637f * pitch, 0.3f, 0.05f, 0.05f),
    ]));

    // Weapons
    public static readonly string Shot = Effect("SFX_战斗_射击", 0.08f, Takes(pitch =>
        [Tick(0.1f), Zap(Square, 700f * pitch, 0.07f, 0.07f), Thud(220f * pitch, 0.06f, 0.08f), Hiss(0.06f, 0.04f)]));
    /// <summary>
    /// The factor moves only the pitched layers: the zap is at 520, about 463 and about 582 hertz
    /// in the three takes, while the tick and the hiss stay the same.
    /// </summary>
    public static readonly string HeroShot = Effect("SFX_战斗_英雄射击", 0.04f, Takes(pitch =>
    [
        Tick(0.12f), Zap(Saw, 520f * pitch, 0.09f, 0.13f), Thud(180f * pitch, 0.07f, 0.12f),
        Hiss(0.1f, 0.06f) with { Delay = 0.01f },
    ]));
    /// <summary>
    /// The thud changes from take to take; the tick and the rumble are noise and take no pitch.
    /// </summary>
    public static readonly string Cannon = Effect("SFX_战斗_炮击", 0.12f, Takes(pitch =>
        [Tick(0.2f), Thud(170f * pitch, 0.22f, 0.38f), Rumble(0.3f, 0.2f)]));
    /// <summary>
    /// The three layers are an octave apart, at 850, 1700 and 3400 hertz, and all take the factor,
    /// so they blend into one tone in each take.
    /// </summary>
    public static readonly string Laser = Effect("SFX_战斗_激光", 0.1f, Takes(pitch =>
        [Zap(Sine, 1700f * pitch, 0.14f, 0.12f), Zap(Square, 850f * pitch, 0.12f, 0.035f), Ring(3400f * pitch, 0.18f, 0.03f, 0.03f)]));
    /// <summary>
    /// A vibrato of 70 swings a second is too fast to hear as wavering and turns the saw into a
    /// buzz.
    /// </summary>
    public static readonly string Spark = Effect("SFX_战斗_电击", 0.12f,
        Tick(0.12f), new Tone(Saw, 900f, 0.14f, 0.09f) { Vibrato = 0.6f, VibratoHertz = 70f },
        new Tone(Noise, 7000f, 0.16f, 0.06f) { Highpass = 2000f, Decay = 1f });
    /// <summary>
    /// Two bands of noise: a low one below 1300 for the body of the fire and a short one between
    /// 3000 and 7000 for the hiss.
    /// </summary>
    public static readonly string Flame = Effect("SFX_战斗_喷火", 0.15f,
        new Tone(Noise, 4000f, 0.3f, 0.16f) { Attack = 0.05f, Cutoff = 1300f },
        new Tone(Noise, 9000f, 0.2f, 0.05f) { Attack = 0.02f, Highpass = 3000f, Cutoff = 7000f });
    /// <summary>
    /// The second, higher drop starts at 0.05 seconds, while the first is still sounding.
    /// </summary>
    public static readonly string Splash = Effect("SFX_战斗_水弹", 0.1f, Takes(pitch =>
    [
        new Tone(Sine, 350f * pitch, 0.09f, 0.18f) { Glide = 2.8f }, Hiss(0.07f, 0.05f),
        new Tone(Sine, 700f * pitch, 0.06f, 0.06f) { Glide = 2f, Delay = 0.05f },
    ]));
    public static readonly string Spit = Effect("SFX_战斗_敌人射击", 0.12f, Takes(pitch =>
        [Tick(0.07f), Zap(Triangle, 420f * pitch, 0.09f, 0.15f), Hiss(0.05f, 0.03f)]));
    /// <summary>
    /// The takes are written out because Whoosh has no pitch parameter; two bracketed lists select
    /// the overload that accepts several takes.
    /// </summary>
    public static readonly string Swing = Effect("SFX_战斗_挥击", 0.1f,
        [Whoosh(0.11f, 0.2f)], [Whoosh(0.13f, 0.2f) with { Hertz = 2400f, Glide = 3.5f }]);

    // What weapons do
    public static readonly string Hit = Effect("SFX_战斗_命中", 0.07f, Takes(pitch =>
        [Tick(0.1f), Thud(260f * pitch, 0.07f, 0.15f), Hiss(0.05f, 0.04f), Ring(780f * pitch, 0.08f, 0.02f, 0.02f)]));
    /// <summary>
    /// 1130 and 1590 are not whole multiples of 410, about 2.8 and 3.9 times, and overtones out of
    /// line like these are what the ear takes for metal.
    /// </summary>
    public static readonly string Clang = Effect("SFX_战斗_金属受击", 0.14f, Takes(pitch =>
    [
        Tick(0.1f), new Tone(Square, 410f * pitch, 0.09f, 0.05f), new Tone(Sine, 1130f * pitch, 0.2f, 0.06f),
        Ring(1590f * pitch, 0.25f, 0.04f, 0f),
    ]));
    /// <summary>
    /// The layers end one after another, the hiss at 0.12 seconds, the thud at 0.4 and the rumble
    /// at 0.6, which makes the long tail.
    /// </summary>
    public static readonly string Explosion = Effect("SFX_战斗_爆炸", 0.1f, Takes(pitch =>
        [Tick(0.25f), Thud(110f * pitch, 0.4f, 0.45f), Rumble(0.6f, 0.4f), Hiss(0.12f, 0.08f)]));
    /// <summary>
    /// The ring is at three times the pitch of the sine and waits 0.08 seconds, so it is heard as
    /// the sine runs out at 0.13.
    /// </summary>
    public static readonly string EnemyDeath = Effect("SFX_战斗_敌人死亡", 0.06f, Takes(pitch =>
    [
        Tick(0.1f), new Tone(Sine, 480f * pitch, 0.13f, 0.27f) { Glide = 0.3f }, Puff(0.14f, 0.1f),
        Ring(1440f * pitch, 0.12f, 0.03f, 0.08f),
    ]));
    /// <summary>
    /// A single take, so repeats differ only through the pitch spread that Effect sets.
    /// </summary>
    public static readonly string UnitDeath = Effect("SFX_战斗_禽甲死亡", 0.12f,
        [Tick(0.15f), Thud(130f, 0.2f, 0.2f), Zap(Saw, 300f, 0.3f, 0.12f), .. Rattle(3, 0.06f, 2600f), Rumble(0.4f, 0.12f)]);
    /// <summary>
    /// A Cue, unlike the other deaths in battle except the hero's, so it keeps its pitch and has no
    /// minimum interval. The second thud, at 0.35 seconds, comes with the last click, at 0.36, like
    /// a second collapse.
    /// </summary>
    public static readonly string BossDeath = Cue("SFX_战斗_Boss死亡",
        [Tick(0.25f), Thud(90f, 1.1f, 0.45f), Rumble(1.6f, 0.4f), Zap(Saw, 440f, 0.8f, 0.08f) with { Glide = 0.25f },
            Thud(70f, 0.8f, 0.3f) with { Delay = 0.35f }, .. Rattle(4, 0.12f, 3000f)]);
    /// <summary>
    /// Vibrato at 28 swings a second roughens the saw into a growl, where the slow one in
    /// BossWarning wails.
    /// </summary>
    public static readonly string Roar = Effect("SFX_战斗_咆哮", 0.4f,
        new Tone(Saw, 120f, 0.7f, 0.33f) { Glide = 0.6f, Vibrato = 0.2f, VibratoHertz = 28f, Cutoff = 900f },
        new Tone(Noise, 1800f, 0.6f, 0.1f) { Attack = 0.05f, Cutoff = 1200f, Decay = 1f });
    /// <summary>
    /// The sparkle repeats the two notes an octave higher, from 0.1 seconds on.
    /// </summary>
    public static readonly string Heal = Effect("SFX_战斗_治疗", 0.3f,
        [.. Notes(Sine, 0.06f, 0.12f, "E5", "A5"), .. Sparkle(0.1f, 0.04f, "E6", "A6")]);
    /// <summary>
    /// Two ticks 0.05 seconds apart make the crack of the shell.
    /// </summary>
    public static readonly string Hatch = Effect("SFX_战斗_孵化", 0.2f,
        Tick(0.12f), new Tone(Sine, 300f, 0.1f, 0.18f) { Glide = 3f }, Tick(0.1f) with { Delay = 0.05f });

    // Heroes
    public static readonly string HeroHurt = Effect("SFX_战斗_英雄受伤", 0.2f,
        Tick(0.15f), Zap(Square, 330f, 0.16f, 0.14f), Thud(160f, 0.12f, 0.15f));
    /// <summary>
    /// The thud and the puff wait 0.6 seconds, so they land just before the falling tone ends at
    /// 0.7.
    /// </summary>
    public static readonly string HeroDeath = Cue("SFX_战斗_英雄死亡",
        new Tone(Square, 520f, 0.7f, 0.16f) { Glide = 0.2f, Vibrato = 0.05f, VibratoHertz = 14f, Decay = 1f },
        Thud(120f, 0.3f, 0.25f) with { Delay = 0.6f }, Puff(0.3f, 0.08f) with { Delay = 0.6f });
    /// <summary>
    /// The last note starts at 0.16 seconds and lasts 0.32; the sparkle enters halfway through it,
    /// at 0.24.
    /// </summary>
    public static readonly string Revive = Cue("SFX_战斗_复活",
        [.. Notes(Sine, 0.08f, 0.28f, "C5", "G5", "C6"), .. Sparkle(0.24f, 0.05f, "E6", "G6", "C7")]);
    /// <summary>
    /// The sparkle's two notes, at 0.18 and 0.23 seconds, cover the end of the saw and the whoosh.
    /// </summary>
    public static readonly string Skill = Cue("SFX_战斗_技能",
        [new Tone(Saw, 220f, 0.25f, 0.32f) { Glide = 3f, Cutoff = 2500f }, Whoosh(0.2f, 0.16f),
            .. Sparkle(0.18f, 0.07f, "A6", "E7")]);
    /// <summary>
    /// The ring is an octave above E6, the second note, and enters at 0.1 seconds, shortly after
    /// that note starts at 0.07.
    /// </summary>
    public static readonly string SkillReady = Cue("SFX_战斗_通用技能冷却完成",
        [.. Notes(Sine, 0.07f, 0.2f, "A5", "E6"), Ring(2637f, 0.3f, 0.04f, 0.1f)]);
    public static readonly string SkillFailed = Cue("SFX_战斗_水母右键失败", Zap(Triangle, 240f, 0.2f, 0.3f));
    public static readonly string Absorb = Effect("SFX_战斗_水母右键", 0.08f,
        new Tone(Sine, 260f, 0.3f, 0.35f) { Glide = 3.5f, Vibrato = 0.12f, VibratoHertz = 22f });
    /// <summary>
    /// Two parts, 0.02 seconds overlapped: the thud ends at 0.14 and the sine starts at 0.12, so
    /// they are heard as one swallow.
    /// </summary>
    public static readonly string Gulp = Effect("SFX_战斗_鳄鱼右键", 0.08f,
        Thud(320f, 0.14f, 0.45f), new Tone(Sine, 120f, 0.14f, 0.4f) { Glide = 2.2f, Delay = 0.12f });
    public static readonly string Honk = Effect("SFX_战斗_阿璞被动", 0.2f,
        new Tone(Saw, 390f, 0.24f, 0.22f) { Glide = 1.15f, Cutoff = 1900f, Decay = 0.6f });
    public static readonly string Leap = Effect("SFX_战斗_阿璞右键", 0.1f,
        new Tone(Triangle, 160f, 0.3f, 0.33f) { Glide = 4f }, Whoosh(0.25f, 0.1f));
    public static readonly string Reload = Cue("SFX_战斗_浣熊上弹", Rattle(2, 0.16f, 2400f));
    /// <summary>
    /// Five clicks of 0.04 seconds at gaps of 0.04 run on without a pause until 0.2; the bell of
    /// the till follows at 0.22.
    /// </summary>
    public static readonly string CashReload = Cue("SFX_战斗_浣熊老板换弹",
        [.. Rattle(5, 0.04f, 5000f), new Tone(Sine, 2093f, 0.35f, 0.14f) { Delay = 0.22f }]);

    // Machines
    public static readonly string GunReload = Cue("SFX_战斗_豪猪机枪换弹", Rattle(3, 0.12f, 2800f));
    public static readonly string Vend = Cue("SFX_战斗_治疗售货机", Notes(Triangle, 0.08f, 0.25f, "E5", "G5", "C6"));
    public static readonly string Sprout = Effect("SFX_战斗_产大力菜", 0.2f, new Tone(Sine, 400f, 0.2f, 0.25f) { Glide = 1.8f });
    public static readonly string Munch = Effect("SFX_战斗_吃大力菜", 0.2f, Rattle(3, 0.07f, 1500f));

    /// <summary>A signal that the player must not miss: always at its true pitch.</summary>
    private static string Cue(string name, params Tone[] tones) =>
        new SoundGroup { Name = name, Bus = "重要音效总线", Tones = tones, PitchSpread = 0f, MaxVoices = 2 }.Name;

    /// <summary>A noise of battle, heard at most once in <paramref name="interval"/> seconds.</summary>
    private static string Effect(string name, float interval, params Tone[] tones) => Effect(name, interval, [tones]);

    /// <summary>A noise of battle of which each play picks one of a few takes.</summary>
    private static string Effect(string name, float interval, params Tone[][] takes) => new SoundGroup
    {
        Name = name,
        Bus = "音效总线",
        Tones = takes[0],
        Variants = takes[1..],
        PitchSpread = 0.1f,
        MinInterval = interval,
    }.Name;

    /// <summary>Three takes of a sound a step apart, so that one heard often does not sound like a machine.</summary>
    private static Tone[][] Takes(Func<float, Tone[]> take) => [take(1f), take(0.89f), take(1.12f)];

    /// <summary>The crisp start of a hit or a shot: a few milliseconds of thin noise.</summary>
    private static Tone Tick(float gain) =>
        new(Noise, 16000f, 0.015f, gain) { Attack = 0.001f, Release = 0.003f, Decay = 3f, Highpass = 2500f };

    /// <summary>A soft high ring that lets a sound die away instead of stopping.</summary>
    private static Tone Ring(float hertz, float seconds, float gain, float delay) =>
        new(Sine, hertz, seconds, gain) { Delay = delay, Attack = 0.01f, Decay = 2.5f };

    /// <summary>A cartoon puff of smoke.</summary>
    private static Tone Puff(float seconds, float gain) =>
        new(Noise, 3500f, seconds, gain) { Attack = 0.01f, Glide = 0.4f, Cutoff = 2200f, Decay = 1.5f };

    /// <summary>Quiet bell notes that glitter after a reward.</summary>
    private static Tone[] Sparkle(float delay, float gain, params string[] pitches) =>
    [
        .. pitches.Select((pitch, i) => new Tone(Sine, Score.Hertz(pitch), 0.25f, gain)
        {
            Delay = delay + (i * 0.05f),
            Decay = 2.5f,
        }),
    ];

    /// <summary>
    /// Leaves out Delay, as do the helpers below, so callers add it, or another Glide, through
    /// "with".
    /// </summary>
    private static Tone Zap(Wave wave, float hertz, float seconds, float gain) =>
        new(wave, hertz, seconds, gain) { Glide = 0.35f, Cutoff = 3500f };

    private static Tone Thud(float hertz, float seconds, float gain) => new(Sine, hertz, seconds, gain) { Glide = 0.35f };

    private static Tone Hiss(float seconds, float gain) => new(Noise, 12000f, seconds, gain) { Cutoff = 5000f };

    /// <summary>
    /// Darker than Hiss, with a cutoff of 1400 against 5000, and used for the tails of heavy
    /// sounds.
    /// </summary>
    private static Tone Rumble(float seconds, float gain) =>
        new(Noise, 2600f, seconds, gain) { Glide = 0.15f, Cutoff = 1400f };

    /// <summary>
    /// The attack takes half the length, so the sound swells to the middle and fades: 0.08 seconds
    /// each way for the 0.16 of Panel.
    /// </summary>
    private static Tone Whoosh(float seconds, float gain) =>
        new(Noise, 3000f, seconds, gain) { Glide = 3f, Attack = seconds / 2f, Cutoff = 2400f, Decay = 1f };

    /// <summary>
    /// Each click is 370 hertz above the one before, so that the run does not sound like one click
    /// repeated. A click lasts 0.04 seconds, so a smaller gap would make them overlap; zero clicks
    /// give an empty array.
    /// </summary>
    private static Tone[] Rattle(int clicks, float gap, float hertz) =>
        [.. Enumerable.Range(0, clicks).Select(i => new Tone(Noise, hertz + (i * 370f), 0.04f, 0.22f) { Delay = i * gap })];

    /// <summary>A run of notes, the last of which rings on.</summary>
    private static Tone[] Notes(Wave wave, float gap, float gain, params string[] pitches) =>
    [
        .. pitches.Select((pitch, i) => new Tone(wave, Score.Hertz(pitch), gap * (i == pitches.Length - 1 ? 4f : 1.8f), gain)
        {
            Delay = i * gap,
            Cutoff = 3200f,
        }),
    ];
}
