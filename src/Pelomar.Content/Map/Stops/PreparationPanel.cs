namespace Pelomar.Content;

/// <summary>Choosing the squad and the challenge. The car has already moved, so there is no way back.</summary>
internal static class PreparationPanel
{
    public static SceneObject AddPreparation(this SceneObject canvas) =>
        canvas.AddDialog("战斗准备", "准备_标题", Build, width: 1760, mustAnswer: true).Owner;

    private static void Build(SceneObject panel, Dialog dialog)
    {
        var preparation = dialog.Owner.Add<战斗准备背包>();
        var body = panel.High(1010).AsColumn(14, new Edges(40, 28, 40, 36))
            .AddChild("body").Grow().AsRow(32, stretch: true);
        var picker = body.AddCarriedPicker();
        var side = body.AddColumn("side", gap: 18).Wide(590);
        side.AddBattlePreview();
        preparation.挑战UI = side.AddChallenge(picker);
        preparation.无尽UI = side.AddWell("endless", well => AddEndless(well, preparation)).Inactive();

        var warning = preparation.未携带提示 = side.AddText("准备_未携带", Styles.Strong)
            .Tinted(Palette.Bad).Centred().Inactive();
        var start = side.AddButton("准备_出战", preparation.是否携带检测, Icons.Sword).Primary().High(96)
            .WithHotkey(GamepadButton.Start).FirstFocus(level: 2);
        preparation.决策选择脚本 = start.AddVote(MapVote.Battle, preparation.切换战斗场景);
        preparation.决策选择脚本.事件_决策选择时.Add(() =>
        {
            warning.SetActive(false);

            // A squad emptied while the partner makes up their mind would slip past the check. The partner votes for
            // the challenge and the endless mode that it is shown: a switch made after the host's vote could cross the
            // partner's own vote and reach it only in the battle, where its panel is gone, so that one side took the
            // challenge or went on into endless mode and not the other.
            foreach (var choice in (SceneObject[])[picker.Owner, preparation.挑战UI, preparation.无尽UI])
            {
                choice.GetOrAdd<WidgetGroup>().Interactable = false;
            }
        });
    }

    private static void AddEndless(SceneObject well, 战斗准备背包 preparation)
    {
        var endless = well.AddSwitch("准备_无尽", preparation.是否无尽).Require<Toggle>();
        well.AddText("准备_无尽说明", Styles.Body with { Size = 26 });
        preparation.事件_客户端接收无尽.Add(endless.SetSilently);
        well.OnShown(() =>
        {
            endless.SetSilently(Partners.总结.地图存档.是否开启无尽);
            endless.Interactable = !Coop.IsClient;
        });
    }
}
