namespace Pelomar.Dev;

/// <summary>Everything that decides how one automatic run goes.</summary>
public sealed record RunPlan(int Seed)
{
    public int Hero { get; init; }

    public int Difficulty { get; init; }

    public Device Device { get; init; }

    /// <summary>The chosen mutation mode to play, bought first if it has a price.</summary>
    public int? Mode { get; init; }

    /// <summary>Goes through the menus, but does nothing in battle.</summary>
    public bool IsIdle { get; init; }

    /// <summary>Presses at random for an hour instead of playing a run.</summary>
    public bool IsMonkey { get; init; }

    /// <summary>Set for a run with a partner.</summary>
    public CoopPlan? Coop { get; init; }

    /// <summary>Whether the run asks for more than a new player has: another hero, a difficulty or a mode.</summary>
    public bool NeedsAVeteran => this is not { Hero: 0, Difficulty: 0, Mode: null };

    /// <summary>The same run with the hero, difficulty and device that its seed picks; 48 seeds cover them all.</summary>
    public RunPlan Mixed() => this with
    {
        Hero = Pick(Seed, AssetCatalogue.All<角色数据模板>().Count),
        Difficulty = Pick(Seed, 全局存档.TopDifficulty + 1),
        Device = (Device)Pick(Seed + (Seed / 12), Enum.GetValues<Device>().Length),
    };

    private static int Pick(int number, int count) => (int)((uint)number % count);
}
