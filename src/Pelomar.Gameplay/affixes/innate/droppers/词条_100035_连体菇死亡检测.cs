namespace Pelomar.Gameplay;

/// <summary>
/// Lives only as long as its children: 3 seconds after the last of them is gone, it goes too, with no death reactions.
/// The host decides, and its copy's end reaches the client.
/// </summary>
public sealed class 词条_100035_连体菇死亡检测() : Affix(0, "连体菇死亡检测", AffixFlags.Default)
{
    public List<SceneObject> 子物体 = [];
    public float 延迟死亡时间 = 3f;

    private bool doomed;

    protected override void OnFrame() => 子物体死亡检测();

    private void 子物体死亡检测()
    {
        if (doomed || Coop.IsClient || 子物体.Exists(child => child.IsAlive))
        {
            return;
        }

        doomed = true;
        After(延迟死亡时间, 摧毁);
    }

    private void 摧毁() => Vanish();
}
