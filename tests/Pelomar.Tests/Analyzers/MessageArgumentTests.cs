/*
 * Checks MessageArgumentAnalyzer by compiling snippets in memory and comparing the ids it reports
 * with the expected ones. The theory puts each member into a Probe class in the same compilation
 * as the message declarations; the fact compiles the declarations into a separate assembly first.
 * Both go through Compile and then Refusals, which insists on error-free code before it runs the
 * analyser.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Pelomar.Analyzers;

namespace Pelomar.Tests;

/// <summary>Compiles small components with the analyser and reads what it refuses.</summary>
public sealed class MessageArgumentTests
{
    /// <summary>
    /// Must stay ahead of the probe in the joined source, since its using directive has to precede
    /// every type and also serves the probe.
    /// </summary>
    private const string Messages = """
        using Pelomar.Engine;

        public class Hit;
        public sealed class Crit : Hit;

        public static class Says
        {
            [Carries(typeof(Hit), typeof(float))] public static readonly Message Hurt = Message.Named();
            [Carries(typeof(int))] public static readonly Message Count = Message.Named();
            [Carries(typeof(SceneObject))] public static readonly Message Killed = Message.Named();
            [Carries] public static readonly Message Die = Message.Named();
        }
        """;

    /// <summary>
    /// Built on first use and then shared by the compilations, as the list of runtime assemblies is
    /// long. The assembly that holds Component is added so that the snippets can resolve the
    /// engine's types.
    /// </summary>
    private static readonly Lazy<MetadataReference[]> Platform = new(() =>
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Select(path => MetadataReference.CreateFromFile(path)),
        MetadataReference.CreateFromFile(typeof(Component).Assembly.Location),
    ]);

    /// <summary>
    /// Each row pairs a member with the ids expected for it. Direction matters: an int fits where a
    /// float is taken, so Count(float) passes and Hurt(int) is refused, and likewise sending 2 as
    /// Hurt passes while sending 1f as Count does not. A handler may ask for the derived Crit where
    /// Hit is carried. Handlers that are static or take two parameters pass, as do arguments typed
    /// only as object or T.
    /// </summary>
    public static TheoryData<string, string> Members => new()
    {
        // Handlers.
        { "void Hurt() { }", "" },
        { "void Hurt(float amount) { }", "" },
        { "void Hurt(Hit hit) { }", "" },
        { "void Hurt(Crit hit) { }", "" },
        { "void Hurt(object anything) { }", "" },
        { "void Count(float amount) { }", "" },
        { "void Die() { }", "" },
        { "void Hurt(int amount, int more) { }", "" },
        { "static void Hurt(string text) { }", "" },
        { "void Hurt(int amount) { }", "PEL0001" },
        { "void Hurt(string text) { }", "PEL0001" },
        { "void Hurt(float? amount) { }", "PEL0001" },
        { "void Killed(Component part) { }", "PEL0001" },
        { "void Die(bool dead) { }", "PEL0001" },

        // Sends.
        { "void Go() => Send(Says.Hurt, 1.5f);", "" },
        { "void Go() => Send(Says.Hurt, 2);", "" },
        { "void Go() => Owner.TrySend(Says.Hurt, new Crit());", "" },
        { "void Go() => Send<object>(Says.Hurt, new Hit());", "" },
        { "void Go() => Send<object>(Says.Hurt, 2f);", "" },
        { "void Go() => Send(Says.Killed, Owner);", "" },
        { "void Go() => Send(Says.Die);", "" },
        { "void Go<T>(T anything) => Send(Says.Die, anything);", "" },
        { "void Go() => Send(Says.Hurt, \"a lot\");", "PEL0002" },
        { "void Go() => Owner.TrySend(Says.Hurt, System.Numerics.Vector2.One);", "PEL0002" },
        { "void Go() => TrySend(Says.Hurt, (float?)1f);", "PEL0002" },
        { "void Go() => Send(Says.Count, 1f);", "PEL0002" },
        { "void Go() => Send(Says.Die, 1);", "PEL0002" },

        // Declarations.
        { "static readonly Message Loose = Message.Named();", "PEL0003" },
        { "[Carries] static readonly Message Declared = Message.Named();", "" },
    };

    [Theory]
    [MemberData(nameof(Members))]
    public void HandlersAndSendsMustFitWhatTheirMessageCarries(string member, string refused)
    {
        var probe = $"public sealed class Probe : Component\n{{\n    {member}\n}}\n";

        // Compares the whole joined list, so an extra refusal fails a row just as a missing one
        // does.
        Assert.Equal(refused, string.Join(", ", Refusals(Compile(Messages + "\n" + probe))));
    }

    [Fact]
    public void MessagesDeclaredInAnotherAssemblyAreHeldToo()
    {
        var messages = Compile(Messages, "Messages");
        using var image = new MemoryStream();
        // A failed emit would leave no usable image to reference, so it is caught here.
        Assert.True(messages.Emit(image).Success);

        // Sees the messages only as metadata, without their source, so the analyser has to find
        // what they carry through the reference. One handler and one send are wrong, which gives
        // one id of each kind.
        var user = Compile(
            """
            using Pelomar.Engine;

            public sealed class Probe : Component
            {
                void Hurt(int amount) { }

                void Go() => Send(Says.Count, "many");
            }
            """,
            "User",
            MetadataReference.CreateFromImage(image.ToArray()));

        Assert.Equal("PEL0001, PEL0002", string.Join(", ", Refusals(user)));
    }

    /// <summary>
    /// Builds a library, so the snippets need no entry point. Further references are added to the
    /// shared ones.
    /// </summary>
    private static CSharpCompilation Compile(string code, string name = "Probe", params MetadataReference[] more) =>
        CSharpCompilation.Create(
            name,
            [CSharpSyntaxTree.ParseText(code)],
            [.. Platform.Value, .. more],
            new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary));

    private static IEnumerable<string> Refusals(CSharpCompilation compilation)
    {
        // The snippets are sound code: the analyser alone may refuse them.
        var errors = compilation.GetDiagnostics().Where(each => each.Severity == DiagnosticSeverity.Error);
        // A typing mistake in a snippet stops the test here, instead of passing for a result of
        // the analyser.
        Assert.Empty(errors);

        var found = compilation
            .WithAnalyzers([new MessageArgumentAnalyzer()])
            .GetAnalyzerDiagnosticsAsync().GetAwaiter().GetResult();
        // Sorted, so the expected text does not depend on the order of reporting. Repeats are
        // kept: two refusals of one kind would read "PEL0001, PEL0001".
        return found.Select(each => each.Id).Order();
    }
}
