namespace Pelomar.Content;

/// <summary>Shows the hero that the player is looking at, and passes an unlocked one on to the run set-up.</summary>
public sealed class HeroShowcase : Component
{
    public const string Cheer = "cheer";

    [Authored] public 选择英雄缓存器脚本 Setup = null!;
    [Authored] public ToggleGroup Roster = null!;
    [Authored] public Image Figure = null!;
    [Authored] public Animator Motion = null!;
    [Authored] public Label HeroName = null!;
    [Authored] public Label Story = null!;
    [Authored] public Image SkillIcon = null!;
    [Authored] public Label SkillName = null!;
    [Authored] public Label Skill = null!;

    /// <summary>Lies over the starting units while a locked hero is shown.</summary>
    [Authored] public UI_内容解锁_二级信息 Unlock = null!;
    [Authored] public SceneObject StartingUnits = null!;

    public List<UI_单位格子> UnitCells = [];

    /// <summary>Each hero's row of starting talents, by hero id.</summary>
    public List<ToggleGroup> TalentRows = [];

    /// <summary>The buttons that lead on, which a locked hero switches off.</summary>
    public List<Button> NextButtons = [];

    public void Choose(角色数据模板 hero)
    {
        Setup.当前选择的英雄(hero.id);
        Show(hero, isLocked: false);
    }

    public void Preview(角色数据模板 hero)
    {
        Roster.SwitchAllOff();
        Show(hero, isLocked: true);
    }

    protected override void OnStart() => Roster.Owner.GetInChildren<Toggle>()?.IsOn = true;

    private static string Text(string key, 角色数据模板 hero) => Localisation.Text(常数类.本地化表_角色与天赋, $"{key}_{hero.id}");

    private void Show(角色数据模板 hero, bool isLocked)
    {
        Figure.Sprite = hero.Portrait();
        Motion.SetTrigger(Cheer);
        (HeroName.Text, Story.Text) = (Text("角色_名称", hero), Text("角色_介绍", hero));
        (SkillName.Text, Skill.Text) = (Text("角色_技能名", hero), Text("角色_技能", hero));
        SkillIcon.Sprite = hero.单位预制体.Get<SkillEmblem>()?.Sprite;

        Unlock.Owner.SetActive(isLocked);
        Unlock.传入数据(hero.解锁数据);
        StartingUnits.SetActive(!isLocked);
        foreach (var (slot, cell) in UnitCells.Index())
        {
            cell.Owner.SetActive(slot < hero.固定单位奖励.Count);
            cell.传入单位(hero.固定单位奖励.ElementAtOrDefault(slot));
        }

        ShowTalents(hero.id);
        NextButtons.ForEach(button => button.Interactable = !isLocked);
    }

    // Each hero keeps the talent that was last picked for them.
    private void ShowTalents(int hero)
    {
        foreach (var (id, row) in TalentRows.Index())
        {
            row.Owner.SetActive(id == hero);
        }

        if (TalentRows[hero].Chosen?.Require<天赋单元>() is not { } chosen)
        {
            return;
        }

        Setup.选择天赋(chosen.天赋id);
        chosen.读取天赋();
        chosen.更新信息();
    }
}
