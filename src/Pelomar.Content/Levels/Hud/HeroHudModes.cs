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

    private static 鼠标查看单位卡牌 Picker => Partners.Get<鼠标查看单位卡牌>();

    public void SwitchInfoMode(bool isOn) => Picker.开关信息模式(isOn);

    protected override void OnStart() => After(SlotDelay, () => BaseCarSlot.SetActive(true));

    protected override void OnLateFrame()
    {
        var (isBuilding, isInspecting) = (建造系统.是否建造模式, 鼠标查看单位卡牌.是否信息模式);

        // A touch screen has controls of its own for these.
        var hasKeys = 输入管理器.当前操作设备 != 输入管理器.操作设备枚举.屏幕;
        Controls.SetActive(建造系统.是否放置基地车);
        Bar.SetActive(!isInspecting);
        Skill.SetActive(hasKeys);
        Switches.SetActive(hasKeys && !isBuilding);
        BattleHints.SetActive(!isBuilding && !isInspecting);
        BuildHints.SetActive(isBuilding);
        InfoHints.SetActive(isInspecting && !Picker.当前选择物体.IsAlive);
        PickedHints.SetActive(isInspecting && Picker.当前选择物体.IsAlive);
    }
}
