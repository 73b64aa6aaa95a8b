namespace Pelomar.Engine;

/// <summary>
/// A method that runs over several frames; see <see cref="Component.Run"/>. It names one run of a reused job, so it
/// stays stopped once that run has ended, whatever the job does next.
/// </summary>
public readonly struct Routine
{
    private readonly RoutineJob? job;
    private readonly int run;

    internal Routine(RoutineJob job) => (this.job, run) = (job, job.Run);

    public bool IsRunning => job is not null && job.Run == run && job.IsRunning;

    public void Stop()
    {
        if (IsRunning)
        {
            job!.End();
        }
    }
}
