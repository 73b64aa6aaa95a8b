using System.CommandLine;

namespace Pelomar.Dev;

/// <summary>Reads all content, so that a dangling reference never reaches a player.</summary>
internal sealed class CheckCommand : Command
{
    /// <summary>Passes that need a world but leave it as it is.</summary>
    private static readonly Func<IEnumerable<string>>[] Readings =
    [
        AssetChecks.Duplicates,
        AssetChecks.References,
        AssetChecks.UnansweredMessages,
        AssetChecks.Untranslated,
        AssetChecks.SplitUnits,
        SceneChecks.Unkinded,
        SlotChecks.ReadButEmpty,
        CarrierChecks.Uncarried,
        CarrierChecks.UnknownScripts,
        CastChecks.FewUpgrades,
        CastChecks.MissingTexts,
    ];

    public CheckCommand() : base("check", "Build every template and scene, and report what is missing or broken.")
    {
        Option<bool> battles = new("--battles") { Description = "Send every unit, upgrade and talent into battle instead." };
        Options.Add(battles);
        SetAction(result => Report(result.GetValue(battles) ? BattleChecks.Problems() : Read()));
    }

    private static List<string> Read()
    {
        // Text is measured with the font that the player will see.
        Fonts.Metrics = new SystemFont();

        List<string> problems = [];
        using (var game = new Sandbox())
        {
            problems.AddRange(Readings.SelectMany(pass => pass()));
            problems.AddRange(game.Errors);
        }

        problems.AddRange(ScreenChecks.Problems());
        problems.AddRange(AssetChecks.MissingSprites());
        return problems;
    }

    private static int Report(IEnumerable<string> problems)
    {
        var distinct = problems.Distinct().ToList();
        distinct.ForEach(Console.WriteLine);
        Console.WriteLine($"problems={distinct.Count}");
        return distinct.Count == 0 ? 0 : 1;
    }
}
