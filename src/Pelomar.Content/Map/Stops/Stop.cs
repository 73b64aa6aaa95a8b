namespace Pelomar.Content;

/// <summary>A place where the player makes one choice, sees what came of it, and drives on.</summary>
internal sealed class Stop
{
    private readonly SceneObject choices;
    private readonly SceneObject result;
    private readonly SceneObject verdict;
    private readonly SceneObject spoils;

    /// <param name="column">Takes the choices, and afterwards the result in their place.</param>
    public Stop(SceneObject root, SceneObject column)
    {
        Root = root;
        choices = column.AddColumn("choices", gap: 16);
        result = column.AddWell("result").Inactive().EasesIn();
        verdict = result.AddColumn("verdict");
        spoils = result.AddColumn("spoils", gap: 8);
    }

    public SceneObject Root { get; }

    /// <summary>Opened by the choice.</summary>
    public Selectable? WayOn { get; set; }

    /// <summary>A button, named after its key, that lists what it does.</summary>
    public SceneObject AddChoice(string key, string resultKey, Outcome[] outcomes) =>
        AddButton(key, outcomes).OnClick(() => Settle(resultKey, outcomes));

    /// <summary>A choice that is won once in <paramref name="odds"/> times. The stake is paid either way.</summary>
    public SceneObject AddGamble(string key, Outcome[] stake, int odds, Ending won, Ending lost)
    {
        var button = AddButton(key, stake, [.. won.Outcomes, .. lost.Outcomes]);
        button.AddOutcomeLines(won.Outcomes, chance: 1f / odds);
        button.AddOutcomeLines(lost.Outcomes, chance: 1f - (1f / odds));
        var dice = Root.Add<随机事件选择反馈>(made =>
            (made.额外概率, made.反馈1, made.反馈2) = (odds, AddEnding(won), AddEnding(lost)));
        return button.OnClick(() =>
        {
            // Its ending settles as it starts, a frame later, and no other choice may be taken meanwhile.
            choices.SetActive(false);
            dice.随机反馈();
        });

        SceneObject AddEnding(Ending ending) => Root.AddChild(ending.Key).Inactive()
            .OnShown(() => Settle(ending.Key, [.. stake, .. ending.Outcomes]));
    }

    private SceneObject AddButton(string key, Outcome[] certain, params Outcome[] possible)
    {
        var button = choices.AddChild(key);
        button.AsPlate(Palette.Raised, radius: 20, lip: 7).AsColumn(6, new Edges(26, 14, 26, 22))
            .AsButton().FirstFocus();
        button.AddText(key, Styles.Strong with { Size = 32 }).Named("text");
        button.AddOutcomeLines(certain);

        Outcome[] all = [.. certain, .. possible];
        var padlock = button.AddIcon(Icons.Lock).Anchored(Anchor.TopRight, -18, -14).Inactive();
        var check = button.Add<模块_事件按钮检测>(made => made.遮罩 = padlock);
        Array.ForEach(all, outcome => outcome.Needs?.Invoke(check));
        if (all.Any(outcome => outcome.IsHostsToChoose))
        {
            button.Add<联机_联机事件触发>().事件_位于客户端.Add(() => button.Disabled()
                .AddText("结果_主机决定", Styles.Small with { Wrap = false }).Anchored(Anchor.TopRight, -70, -18));
        }

        return button;
    }

    private void Settle(string resultKey, Outcome[] outcomes)
    {
        var backpack = Partners.总结.当前拥有炮台;
        var before = backpack.ConvertAll(unit => (unit, unit.炮台id));
        Array.ForEach(outcomes, outcome => outcome.Apply());

        choices.SetActive(false);
        result.SetActive(true);
        verdict.AddText(resultKey);
        spoils.AddOutcomeLines(outcomes);
        spoils.AddUnits(backpack.FindAll(unit => !before.Contains((unit, unit.炮台id))));
        WayOn?.Interactable = true;
        if (outcomes.Length > 0)
        {
            Audio.Play(Sounds.Reward);
        }
    }

    /// <summary>One way that a gamble can end: the key of its text, and what it does.</summary>
    public sealed record Ending(string Key, Outcome[] Outcomes);
}
