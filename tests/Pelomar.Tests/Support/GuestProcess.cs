using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;
using Pelomar.Dev;

namespace Pelomar.Tests;

/// <summary>
/// A second game in a process of its own. It runs frames all the time, and between two of them whatever lambda of
/// this assembly the test names. Such a lambda can capture nothing, so it has to be <c>static</c>.
/// </summary>
public sealed class GuestProcess : IDisposable
{
    private readonly Process process;
    private readonly Action idle;

    /// <param name="idle">Keeps the test's own game running while it waits for an answer.</param>
    /// <param name="environment">Variables that the guest's environment has in addition, or in place of the test's.</param>
    public GuestProcess(Action idle, params (string Name, string Value)[] environment)
    {
        this.idle = idle;
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet, [typeof(GuestProcess).Assembly.Location])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
    }

    /// <summary>The game of the guest process, for the lambdas that run there.</summary>
    public static Sandbox Game { get; private set; } = null!;

    public static void Main()
    {
        using var game = Game = new Sandbox(seed: 2);
        using var requests = new BlockingCollection<string>();
        Task.Run(() =>
        {
            while (Console.ReadLine() is { } line)
            {
                requests.Add(line);
            }

            requests.CompleteAdding();
        });

        while (!requests.IsCompleted)
        {
            if (requests.TryTake(out var request, TwoPeerTest.FramePause))
            {
                Console.WriteLine(JsonSerializer.Serialize(Serve(JsonSerializer.Deserialize<Request>(request)!)));
            }

            game.Frames();
        }
    }

    public void Do(Action action) => Ask(action, null);

    public void Do<T>(T argument, Action<T> action) => Ask(action, JsonSerializer.Serialize(argument));

    /// <summary>The result comes back as JSON, so keep it to numbers, texts and lists of them.</summary>
    public T Get<T>(Func<T> query) => JsonSerializer.Deserialize<T>(Ask(query, null))!;

    /// <summary>Ends the process without a goodbye, as a crash or a pulled cable would.</summary>
    public void Kill() => process.Kill();

    public void Dispose()
    {
        process.StandardInput.Close();
        if (!process.WaitForExit(TwoPeerTest.Patience))
        {
            process.Kill();
        }

        process.Dispose();
    }

    private static Reply Serve(Request request)
    {
        try
        {
            var method = typeof(GuestProcess).Module.ResolveMethod(request.Method)!;
            var target = method.IsStatic ? null : Activator.CreateInstance(method.DeclaringType!);
            var arguments = Array.ConvertAll(
                method.GetParameters(), each => JsonSerializer.Deserialize(request.Argument!, each.ParameterType));
            var result = method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            return new Reply(JsonSerializer.Serialize(result), Game.Errors.FirstOrDefault());
        }
        catch (Exception fault)
        {
            return new Reply("null", Game.Errors.FirstOrDefault() ?? fault.ToString());
        }
    }

    private string Ask(Delegate lambda, string? argument)
    {
        Assert.True(lambda.Target is null || lambda.Target.GetType().Name == "<>c", "The lambda must be static.");
        Assert.True(lambda.Method.Module == typeof(GuestProcess).Module, "Wrap the method in a static lambda.");
        process.StandardInput.WriteLine(JsonSerializer.Serialize(new Request(lambda.Method.MetadataToken, argument)));
        var line = process.StandardOutput.ReadLineAsync();
        for (var waited = Stopwatch.StartNew(); !line.IsCompleted; idle())
        {
            Assert.True(waited.Elapsed < TwoPeerTest.Patience, "The guest process does not answer.");
        }

        var reply = JsonSerializer.Deserialize<Reply>(line.Result ?? throw new IOException("The guest has ended."))!;
        Assert.True(reply.Fault is null, $"On the guest: {reply.Fault}");
        return reply.Result;
    }

    private sealed record Request(int Method, string? Argument);

    private sealed record Reply(string Result, string? Fault);
}
