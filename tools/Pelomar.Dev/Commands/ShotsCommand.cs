/*
 * Renders each entry of the shot list, or those picked by name, to a PNG file in the given folder.
 * The constructor declares the arguments and wraps the run in a dev window, whose renderer is
 * handed down to Take. Run loads the content before it reads the list, then calls Take once per
 * shot, which stages it in a sandbox of its own. The errors logged in those sandboxes decide the
 * exit code: 0 when there were none, otherwise 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Pelomar.Dev;

/// <summary>Writes the pictures of <see cref="ShotList"/> with the real renderer.</summary>
internal sealed class ShotsCommand : Command
{
    private readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go." };

    private readonly Option<Vector2> size = new("--size")
    {
        Description = "The size of the screen; 1280x720 unless given.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };

    private readonly Option<string> locale = new("--locale") { DefaultValueFactory = _ => "zh" };

    private readonly Option<string[]> only = new("--only")
    {
        Description = "Only the pictures whose name contains this. May be repeated.",
        HelpName = "NAME",
    };

    public ShotsCommand() : base("shots", "Write a picture of every screen and level, and contact sheets of all art.")
    {
        Add(folder);
        Add(size);
        Add(locale.AcceptOnlyFromAmong("zh", "en"));
        Add(only);
        SetAction(arguments => DevWindow.Use(window => Run(arguments, window.Renderer)));
    }

    private static Vector2 ParseSize(ArgumentResult result)
    {
        // A side that is no number becomes 0 and fails the range check below, as does a wrong
        // count of sides: "1280x" gives [1280, 0] and is refused.
        var sides = result.Tokens[0].Value.Split('x').Select(side => int.TryParse(side, out var pixels) ? pixels : 0);
        if (sides.ToArray() is [> 0 and <= 8192 and var width, > 0 and <= 8192 and var height])
        {
            return new(width, height);
        }

        result.AddError("A size looks like 1280x720.");
        return default;
    }

    private int Run(ParseResult arguments, FrameRenderer renderer)
    {
        PelomarGame.LoadContent();
        var wanted = arguments.GetValue(only) ?? [];
        // Several names widen the choice, as one match is enough; the comparison minds upper and
        // lower case.
        var shots = ShotList.All.Where(shot => wanted.Length == 0 || wanted.Any(shot.Name.Contains)).ToList();
        if (shots.Count == 0)
        {
            var names = ShotList.All.Select(shot => shot.Name);
            Console.Error.WriteLine($"No such picture. There are: {string.Join(", ", names)}");
            return 1;
        }

        arguments.GetRequiredValue(folder).Create();
        // Every shot is taken, even after one has failed.
        var failures = shots.Count(shot => !Take(shot, arguments, renderer));
        return failures == 0 ? 0 : 1;
    }

    /// <summary>Tells whether all went well. The picture is written either way: it may show what did not.</summary>
    private bool Take(Shot shot, ParseResult arguments, FrameRenderer renderer)
    {
        using var game = new Sandbox();
        // Without --size the value is all zero and fails the pattern, so the default steps in.
        var screen = arguments.GetValue(size) is { X: > 0 } given ? given : new(1280, 720);
        shot.Stage(game, screen, arguments.GetRequiredValue(locale));

        var path = Path.Combine(arguments.GetRequiredValue(folder).FullName, shot.Name + ".png");
        renderer.SavePicture(path, shot.Paint);
        Console.WriteLine(path);
        // Read only after the picture is saved, so that errors logged while painting count too.
        // One that repeats every frame is printed once.
        foreach (var error in game.Errors.Distinct())
        {
            Console.Error.WriteLine($"  {error}");
        }

        return game.Errors.Count == 0;
    }
}
