namespace Pelomar.Content;

/// <summary>The repair stop. The base car's health has no ceiling, so a repair is never wasted.</summary>
internal static class RepairPanel
{
    public static SceneObject AddRepair(this SceneObject canvas) =>
        canvas.AddStop("修理", MapVote.LeaveRepair, Sprite.Named("map/garage"), (stop, _) =>
        {
            stop.AddChoice("修理_修补", "修理_修补结果", [Outcome.Health(400)]);
            stop.AddChoice("修理_加固", "修理_加固结果", [Outcome.Coins(-50), Outcome.Health(900)]);
            stop.AddChoice("修理_拆废料", "修理_拆废料结果", [Outcome.Coins(25)]);
        });
}
