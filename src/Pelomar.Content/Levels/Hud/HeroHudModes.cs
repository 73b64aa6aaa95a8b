namespace Pelomar.Content;

/// <summary>Shows the parts of the hero's HUD that suit the mode and the device in use.</summary>
public sealed class HeroHudModes : Component
{
    /// <summary>Long enough for a level that places its own base car to have done so.</summary>
    private const float SlotDelay = 0.1f;

    [Authored] public SceneObject Controls = null!;
    [Authored] public SceneObject BaseCarSlot = null!;
    [Authored] public SceneObject Bar = null!;
    [Authored] public SceneObject Skill = null!;
    [Authored] public SceneObject Switches = null!;
    [Authored] public SceneObject BattleHints = null!;
    [Authored] public SceneObject BuildHints = null!;
    [Authored] public SceneObject InfoHints = null!;
    [Authored] public SceneObject PickedHints = null!;
    [Authored] public SceneObject DemolishHint = null!;

    private int hintsShownFor = -1;

    private static 鼠标查看单位卡牌 Picker => Partners.Get<鼠标查看单位卡牌>();

    /// <summary>The battle controls that the player has used since the game started, whose hints then leave.</summary>
    private static HashSet<string> Tried => World.Service<TriedControls>().Names;

    public void SwitchInfoMode(bool isOn) => Picker.开关信息模式(isOn);

    protected override void OnStart()
    {
        // Units are the host's to remove: what a partner picks only shows its card.
        DemolishHint.SetActive(!Coop.IsClient);
        After(SlotDelay, () => BaseCarSlot.SetActive(true));
    }

    protected override void OnLateFrame()
    {
        var (isBuilding, isInspecting) = (建造系统.是否建造模式, 鼠标查看单位卡牌.是否信息模式);

        // A touch screen has controls of its own for these.
        var hasKeys = 输入管理器.当前操作设备 != 输入管理器.操作设备枚举.屏幕;
        Controls.SetActive(建造系统.是否放置基地车);
        Bar.SetActive(!isInspecting);
        Skill.SetActive(hasKeys);
        Switches.SetActive(hasKeys && !isBuilding);
        NoteTriedControls(isBuilding);
        BattleHints.SetActive(!isBuilding && !isInspecting && HasUntriedHints());
        BuildHints.SetActive(isBuilding);
        InfoHints.SetActive(isInspecting && !Picker.当前选择物体.IsAlive);
        PickedHints.SetActive(isInspecting && Picker.当前选择物体.IsAlive);
    }

    private static void NoteTriedControls(bool isBuilding)
    {
        if (输入管理器.输入脚本?.战斗模式 is not { } fighting)
        {
            return;
        }

        if (fighting.移动.IsHeld)
        {
            Tried.Add("战斗操作_移动");
        }

        if (fighting.攻击.IsHeld || fighting.自动攻击.WentDown)
        {
            Tried.Add("战斗操作_射击");
        }

        if (fighting.左选.WentDown || fighting.右选.WentDown || isBuilding)
        {
            Tried.Add("战斗操作_换栏位");
        }

        if (isBuilding)
        {
            Tried.Add("战斗操作_建造");
        }
    }

    // Each line of the battle hints is named after its text.
    private bool HasUntriedHints()
    {
        if (hintsShownFor != Tried.Count)
        {
            hintsShownFor = Tried.Count;
            foreach (var line in BattleHints.Children)
            {
                line.SetActive(!Tried.Contains(line.Name));
            }
        }

        return Tried.Count < BattleHints.Children.Count;
    }
}

internal sealed class TriedControls : EngineService
{
    public readonly HashSet<string> Names = [];
}
