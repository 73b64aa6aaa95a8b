using System.Diagnostics;

namespace Pelomar.Dev;

/// <summary>Measures the real window: how soon it shows the first screen, and how it bears a battle.</summary>
internal static class WindowBench
{
    public static int Battle() => DevWindow.Use(rerunAs: ["bench", "window"], work: window =>
    {
        using var game = new Sandbox();
        StandingBattle.Begin(game, enemyCount: 150, unitCount: 30);
        var timer = FrameTimer.Start();
        window.Run();

        Measurement.Print("window_fps", timer.FramesPerSecond, "F0");
        Measurement.Print("memory_mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0, "F0");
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
                return;

            Measurement.Print("start_s", (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds);
            Display.Quit();
        }
    }
}
