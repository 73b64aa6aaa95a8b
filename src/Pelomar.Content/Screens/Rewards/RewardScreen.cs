/*
 * Builds the two scenes in which a run hands out rewards: one after a battle and one at the
 * opening of a run. Each sets up a stall and sees to it that a reward list exists before AddSteps
 * lays the flow of step panels and the closing panel on the stall's stage. The opening fills its
 * list here with fixed amounts, while the other scene takes the list that it finds.
 */
namespace Pelomar.Content;

/// <summary>The quartermaster, who equips a new run and pays out after every battle.</summary>
public static class RewardScreen
{
    public static readonly Scene AfterBattle = new(常数类.场景id_选择奖励, "选择奖励", scene =>
    {
        var stall = new Stall(scene, "奖励", backdrop: "camp", keeper: "quartermaster", counter: "crates");

        // The battle's own list comes along with the player; a continued run fills an empty one from its save.
        if (SceneObject.Find(常数类.命名_奖励列表) is null)
        {
            scene.AddRewardList(_ => { });
        }

        AddSteps(scene, stall);
    })
    {
        Kind = SceneKind.Run,
    };

    public static readonly Scene Opening = new(SceneIds.OpeningReward, 常数类.命名_联机开局, scene =>
    {
        var stall = new Stall(scene, "开局", backdrop: "dawn", keeper: "quartermaster", counter: "crates");
        scene.AddRewardList(kit =>
        {
            kit.金币奖励 = 30;
            kit.炮台奖励 = 1;
            kit.奖励单位等级 = 2;
            kit.升级词缀奖励 = 1;
        });
        AddSteps(scene, stall);
    })
    {
        Kind = SceneKind.Run,
    };

    private static void AddSteps(SceneBuilder scene, Stall stall)
    {
        var stage = stall.Screen.Body.AddChild("stage").Wide(Stall.ServiceWidth);
        var flow = scene.AddRewardFlow(
            stage, checkpoint: true, RewardSteps.Summary, RewardSteps.Unit, RewardSteps.Upgrade);

        // Starts inactive and is handed to the flow at the end. Its button casts a vote, and the
        // flow's jump onward hangs on the vote's event, not on the click itself.
        var done = stage.AddPanel("collected").Wide(760).Inactive();
        done.AddText("奖励_领取完毕", Styles.Heading).Centred();
        done.AddChild("picture").High(260).AddPicture("van", Sprite.Named("units/基地车").Armed, 260);
        done.AddText("奖励_等待队友").Centred();
        var vote = done.Add<联机_决策选择>(made => made.事件_决策实现_仅主机端.Add(flow.完成奖励流程跳转));
        done.AddButton("离开_返回地图", vote.决策选择).Primary().FirstFocus().WithHotkey(GamepadButton.Start);
        flow.联机_奖励领取完毕按钮 = done;
    }
}
