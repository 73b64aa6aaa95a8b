namespace Pelomar.Content;

/// <summary>Lists of <see cref="Cells"/>. A list's cells are named after it: "backpack0" and so on.</summary>
public static class BackpackKit
{
    extension(SceneObject target)
    {
        /// <summary>A scrolling grid of small cells, which stays empty until an owner on it fills it.</summary>
        public SceneObject AddCellGrid(string name, Template cell) =>
            target.AddGrid(name, Cells.UnitSize).Then(grid => grid.Listing(cell, grid.Content));

        /// <summary>A centred row of cells at their own size, such as three offers; an owner on it fills it.</summary>
        public SceneObject AddCellRow(string name, Template cell, float gap = 32) =>
            target.AddRow(name, row => row.Listing(cell, row), gap, Anchor.Centre);

        /// <summary>The backpack, to pick one unit from; the pick becomes the run's 当前选中的背包id.</summary>
        public SceneObject AddBackpack(string name = "backpack", Template? cell = null) =>
            target.AddCellGrid(name, cell ?? Cells.背包格子).With<玩家背包脚本>();

        /// <summary>The backpack, only to look at.</summary>
        public SceneObject AddBackpackView(string name = "backpack", Template? cell = null, bool sorts = false) =>
            target.AddCellGrid(name, cell ?? Cells.查看格子).Then(grid => grid.With<背包界面>(view =>
                (view.背包类预制体, view.Sorts) = (grid.Require<背包类预制体脚本>(), sorts)));

        /// <summary>The carried units, only to look at.</summary>
        public SceneObject AddCarriedView(string name = "carried") => target.AddRow(name, gap: 16, recipe: row =>
            row.With<携带背包界面>(view => (view.添加背包单元的位置, view.背包类单元) = (row, Cells.查看格子)));

        /// <summary>A column, at least 1000 wide, with the five slots over the backpack that fills them.</summary>
        public 战斗背包 AddCarriedPicker(string name = "picker")
        {
            var column = target.AddColumn(name, gap: 10).Grow();
            var picker = column.Add<战斗背包>();
            AddCaption(column, "背包_出战", "背包_出战说明");
            var slots = column.AddRow("slots", gap: 16, align: Anchor.Centre);
            for (var i = 0; i < 战斗背包.Slots; i++)
            {
                var slot = i;
                picker.单元.Add(slots.AddChild(Cells.携带格子).Named($"slot{slot}")
                    .With<背包类单元>(cell => cell.背包id号 = slot).OnClick(() => picker.PutBack(slot)).Add<战斗背包单元>());
            }

            AddCaption(column, "背包_背包", "背包_背包说明");
            picker.背包类 = column.AddBackpackView(cell: Cells.背包格子, sorts: true).With<玩家背包脚本>()
                .Require<背包类预制体脚本>();
            (picker.背包类.是否允许多选, picker.背包类.选择上限) = (true, 战斗背包.Slots);
            return picker;
        }

        /// <summary>The level's challenge, its reward and the switch "背包_接受挑战", for the panel of a picker.</summary>
        public SceneObject AddChallenge(战斗背包 picker) => target.AddWell("challenge", well =>
        {
            var accept = well.AddSwitch("背包_接受挑战", picker.开关关卡挑战).Require<Toggle>();
            picker.事件_客户端接收挑战.Add(accept.SetSilently);
            well.OnShown(() =>
            {
                accept.SetSilently(Partners.总结.地图存档.是否开启挑战);
                accept.Interactable = !Coop.IsClient;
            });
            picker.挑战文本 = AddTerm(well, "terms", Icons.Skull).Part<Label>();
            picker.奖励文本 = AddTerm(well, "reward", Icons.Trophy).Tinted(Palette.Gold).Part<Label>();
        });

        private void Listing(Template cell, SceneObject content) => target.With<背包类预制体脚本>(list =>
            (list.背包类单元, list.添加背包单元的位置, list.滚动矩形) = (cell, content.With<ToggleGroup>(), target.Get<ScrollView>()));
    }

    private static void AddCaption(SceneObject column, string titleKey, string hintKey) =>
        column.AddRow("caption", row => row.AddSubheading(titleKey)).AddText(hintKey, Styles.Small).Grow();

    private static SceneObject AddTerm(SceneObject well, string name, Sprite icon) =>
        well.AddRow(name, row => row.AddIcon(icon), gap: 14).AddLabel("text", Styles.Body with { Size = 26 }).Grow();
}
