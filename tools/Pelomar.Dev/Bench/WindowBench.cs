using System.Diagnostics;

namespace Pelomar.Dev;

/// <summary>Measures the real window: how soon it shows the first screen, and how it bears a battle.</summary>
internal static class WindowBench
{
    public static int Battle() => Battle("window", prefix: "", enemyCount: 150, unitCount: 30);

    /// <summary>The battle of the headless bench, drawn.</summary>
    public static int StandardBattle() => Battle("window_standard", prefix: "standard_", enemyCount: 500, unitCount: 100);

    /// <summary>The big battle of the growth bench, drawn.</summary>
    public static int HugeBattle() => Battle("window_huge", prefix: "huge_", enemyCount: 2000, unitCount: 400);

    // Each in a process of its own, since the memory figure is the process's peak.
    private static int Battle(string name, string prefix, int enemyCount, int unitCount) =>
        DevWindow.Use(rerunAs: ["bench", name], work: window =>
        {
            using var game = new Sandbox();
            StandingBattle.Begin(game, enemyCount, unitCount);
            var timer = FrameTimer.Start(window);
            window.Run();

            Measurement.Print($"{prefix}window_fps", timer.FramesPerSecond, "F0");
            Measurement.Print($"{prefix}window_worst_frame_ms", timer.Milliseconds.Max(), "F1");
            Measurement.Print($"{prefix}window_warm_up_s", timer.WarmUp.TotalSeconds, "F0");

            // The world's thread steps and paints while the main one submits and presents the frame before.
            var spent = timer.PerFrame;
            Measurement.Print($"{prefix}window_step_ms", spent.Stepping.TotalMilliseconds);
            Measurement.Print($"{prefix}window_paint_ms", spent.Painting.TotalMilliseconds);
            Measurement.Print($"{prefix}window_submit_ms", spent.Submitting.TotalMilliseconds);
            Measurement.Print($"{prefix}window_present_ms", spent.Presenting.TotalMilliseconds);
            Measurement.Print($"{prefix}memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0, "F0");
            return Measurement.Finish(game);
        });

    /// <summary>Counts from the start of this process, so nothing else may have run in it.</summary>
    public static int Start() => DevWindow.Use(rerunAs: ["bench", "start"], work: window =>
    {
        var saves = Directory.CreateTempSubdirectory("pelomar-");
        Log.Sink = (_, _) => { };
        using (PelomarGame.Start(new WorldOptions { SaveDirectory = saves.FullName }))
        {
            // The first frame loads the scene and draws it.
            SceneObject.Create("first screen", marker => marker.OutlivesScene = true).Add<FirstScreen>();
            window.Run();
        }

        saves.Delete(recursive: true);
        return 0;
    });

    private sealed class FirstScreen : Component
    {
        protected override void OnFrame()
        {
            if (Clock.Frame != 2)
            {
                return;
            }

            Measurement.Print("start_s", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds);
            Display.Quit();
        }
    }
}
