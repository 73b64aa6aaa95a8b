namespace Pelomar.Content;

/// <summary>The pieces that the pause menu, the result screens and the statistics have in common.</summary>
public static class RunSheets
{
    private static readonly TextStyle Value = Styles.Strong with { Size = 28, Wrap = false };

    /// <summary>Every hero, in order of id.</summary>
    public static List<角色数据模板> AllHeroes => [.. AssetCatalogue.All<角色数据模板>().OrderBy(hero => hero.id)];

    public static Sprite? Portrait(this 角色数据模板 hero) => hero.单位预制体.Portrait();

    extension(SceneObject target)
    {
        /// <summary>A hidden child for each hero, listed by hero id.</summary>
        public List<SceneObject> AddForEachHero(Action<SceneObject, 角色数据模板> recipe)
        {
            var heroes = AllHeroes;
            return [.. Enumerable.Range(0, heroes[^1].id + 1).Select(id => target.AddChild($"hero {id}", child =>
            {
                if (heroes.Find(hero => hero.id == id) is { } hero)
                {
                    recipe(child, hero);
                }
            }).Inactive())];
        }

        public SceneObject AddHeroName(角色数据模板 hero) =>
            target.AddText($"角色_名称_{hero.id}", Styles.Heading, 常数类.本地化表_角色与天赋).Centred();

        /// <summary>A row with an icon, a text and, at its far end, the label that is returned.</summary>
        public Label AddTotal(string key, Sprite icon, float height = 48)
        {
            var row = target.AddRow(key, gap: 12).High(height);
            row.AddIcon(icon, 34);
            row.AddText(key, Styles.Body with { Size = 26, Wrap = false }).Named("name").Grow();
            return row.AddLabel("value", Value, "0").Part<Label>();
        }

        /// <summary>A well with the ten lines of the run's bonuses.</summary>
        public SceneObject AddBonuses(BonusSheet sheet, int columns = 1, float width = 400, float line = 48) =>
            target.AddChild("bonuses", well =>
            {
                well.AsWell().AsGrid(new Vector2(width, line), columns: columns, padding: new Edges(24, 12))
                    .With<GridLayout>(grid => (grid.Spacing, grid.Align) = (new Vector2(36, 0), Anchor.Centre));
                sheet.伤害加成数值 = well.AddTotal("加成_伤害", Icons.Talent("burst"));
                sheet.攻击力加成数值 = well.AddTotal("加成_攻击力", Icons.Talent("sword"));
                sheet.攻速加成数值 = well.AddTotal("加成_攻速", Icons.Talent("fast"));
                sheet.暴击率加成数值 = well.AddTotal("加成_暴击率", Icons.Talent("target"));
                sheet.元素伤害加成数值 = well.AddTotal("加成_元素伤害", Icons.Talent("flame"));
                sheet.生命加成数值 = well.AddTotal("加成_生命", Icons.Talent("heart"));
                sheet.格挡加成数值 = well.AddTotal("加成_格挡", Icons.Talent("shield"));
                sheet.元素影响加成数值 = well.AddTotal("加成_元素影响", Icons.Talent("drop"));
                sheet.治疗加成数值 = well.AddTotal("加成_治疗", Icons.Talent("cross"));
                sheet.额外战利品加成数值 = well.AddTotal("加成_战利品", Icons.Talent("coin"));
            });

        /// <summary>Says so in the middle of a list for as long as it has no cells.</summary>
        public SceneObject WhenEmpty(string key) => target.With<EmptyNote>(note =>
            (note.Cells, note.Note) = (target.Content, target.AddText(key, Styles.Small).Stretched(20).Centred()));
    }

    private sealed class EmptyNote : Component
    {
        public SceneObject Cells = null!;
        public SceneObject Note = null!;

        protected override void OnLateFrame() => Note.SetActive(Cells.Children.Count == 0);
    }
}
