namespace Pelomar.Content;

/// <summary>The pieces that supply stops, repair stops and events share.</summary>
internal static class StopKit
{
    private const int MostUnitsShown = 6;

    /// <summary>The objects through which every <see cref="Outcome"/> takes effect.</summary>
    public static SceneBuilder AddOutcomes(this SceneBuilder scene)
    {
        scene.Add(奖励结算脚本.ObjectName)
            .With<奖励结算脚本>().With<模块_事件奖励控制>().With<事件物品控制>().With<事件场景天赋加成实现>();
        return scene;
    }

    extension(SceneObject target)
    {
        /// <summary>A closed panel on the map. Leaving it loads the map again, which saves the run.</summary>
        /// <param name="choices">Is given the stop and its picture.</param>
        public SceneObject AddStop(string name, MapVote vote, Sprite figure, Action<Stop, SceneObject> choices) =>
            target.AddDialog(name, $"{name}_标题", width: 1520, mustAnswer: true, recipe: (panel, dialog) =>
            {
                var body = panel.AddChild("body").High(500).AsRow(36, stretch: true);
                var picture = body.AddChild("picture").Wide(520).AsStage();
                picture.AddPicture("figure", figure, 410).At(0, 24);
                var column = body.AddColumn("offer").Grow();
                column.AddText($"{name}_说明");

                var footer = panel.AddRow("footer");
                footer.AddPurse();
                footer.AddSpace();
                var next = footer.AddButton("通用_继续", icon: Icons.Next).Primary().AtLeast(320, 0)
                    .WithHotkey(GamepadButton.Start);
                choices(new Stop(dialog.Owner, column) { WayOn = next.AsWayOn(vote, 场景函数.切换选择地图) }, picture);
            }).Owner;

        /// <summary>Says what outcomes do: short ones side by side, long ones on lines of their own.</summary>
        public void AddOutcomeLines(Outcome[] outcomes, float? chance = null)
        {
            SceneObject? line = null;
            if (chance is { } share)
            {
                line = target.AddRow("odds");
                var key = outcomes.Length > 0 ? "结果_几率" : "结果_几率落空";
                line.AddTerm(Icons.Dice, key, Palette.Gold, [Maths.Round(share * 100)]);
            }

            foreach (var outcome in outcomes)
            {
                var standsAlone = outcome.IsLong && outcomes.Length > 1;
                var row = standsAlone ? target.AddRow("line") : line ??= target.AddRow("line");
                var colour = outcome.IsLong ? Palette.Text : outcome.IsLoss ? Palette.Bad : Palette.Good.Lighter(0.35f);
                var term = row.AddTerm(outcome.Icon, outcome.Key, colour, outcome.Arguments);
                if (outcome.IsLong)
                {
                    term.Grow().Part<Label>().Owner.Grow();
                }
            }
        }

        /// <summary>Units that were just gained, each with its name and its card.</summary>
        public void AddUnits(List<总结脚本.背包单元> units) => target.AddRow("units", gap: 12, recipe: row =>
        {
            foreach (var unit in units.Take(MostUnitsShown))
            {
                var basics = Partners.单位库.获取单位(unit.炮台id)!.Get<模块_基本属性>()!;
                row.AddChild("unit", cell => cell.Sized(108).AsPlate(Palette.Raised, radius: 18)
                    .With<Plate>(plate => plate.Frame = Palette.Of(basics.稀有度)).AsButton().WithUnitCard(() => unit)
                    .AddIcon(basics.图标!, 84));
            }

            if (units is [var only])
            {
                row.AddLabel("name", Styles.Strong).NamesUnit(only.炮台id);
            }
        });

        private SceneObject AddTerm(Sprite icon, string key, Colour colour, object[] arguments) =>
            target.AddRow("term", gap: 8, recipe: term =>
            {
                term.AddIcon(icon, 36);
                term.AddText(key, Styles.Body with { Size = 27 }).Filled(arguments).Tinted(colour);
            });
    }
}
