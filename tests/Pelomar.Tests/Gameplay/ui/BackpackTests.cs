/*
 * Checks how the backpack and the carried squad are picked, shown, sorted and saved. Run holds two
 * lists, the owned units and the carried slots, and a carried slot refers to the very record in
 * the owned list, so units of one kind stay distinct. EnterScreen takes one action that fills the
 * run and one that adds the widget under test; input then goes through named widgets such as
 * "backpack0" or "slot0". Those numbers count from 0 and are positions, not unit ids.
 */
using static Pelomar.Gameplay.dw单位库.单位单元.阵营枚举;

namespace Pelomar.Tests;

public sealed class BackpackTests : RunScreenTest
{
    /// <summary>
    /// Unit ids in slot order, where 0 marks an empty slot.
    /// </summary>
    private static List<int> Carried => Run.当前携带炮台.ConvertAll(entry => entry.炮台id);

    /// <summary>
    /// Null when no card is open. It takes the first of several, so a test that must rule out a
    /// second card uses Assert.Single instead.
    /// </summary>
    private static UI_单位卡牌? Card => SceneObject.FindAll<UI_单位卡牌>().FirstOrDefault();

    [Theory]
    [InlineData("mouse")]
    [InlineData("touch")]
    [InlineData("gamepad")]
    public void AFullSquadRefusesAnotherUnitButLetsOneGo(string device)
    {
        // The first five owned units start out carried, which leaves 11, at position 5, as the one
        // without a slot.
        EnterScreen(() => Own(1, 2, 3, 4, 5, 11), screen => screen.Body.AddCarriedPicker());
        Press(device, "backpack5");
        Assert.Equal([1, 2, 3, 4, 5], Carried);
        Assert.False(WidgetDriver.Find("backpack5").Require<Toggle>().IsOn);

        // Dropping 2 gives 1, 3, 4, 5 and a free slot, which 11 then takes. Pressing slot0 drops
        // 1, and the others move up to leave the last slot empty.
        Press(device, "backpack1");
        Press(device, "backpack5");
        Press(device, "slot0");
        Assert.Equal([3, 4, 5, 11, 0], Carried);
        Assert.False(WidgetDriver.Find("backpack0").Require<Toggle>().IsOn);
    }

    [Fact]
    public void TheSlotsFollowTheOrderOfPickingAndMarkTheFreeOnes()
    {
        EnterScreen(() => Own(1, 2, 3, 4, 5, 11), screen => screen.Body.AddCarriedPicker());
        for (var slot = 0; slot < 战斗背包.Slots; slot++)
        {
            // The same slot is pressed each time because the remaining units move up into it; five
            // presses empty the squad.
            Press("mouse", "slot0");
        }

        Press("mouse", "backpack3");
        Press("mouse", "backpack0");
        Press("mouse", "backpack5");

        Assert.Equal([4, 1, 11, 0, 0], Carried);
        // Slots store backpack positions, so a free one needs -1: 0 is the position of the first
        // unit.
        Assert.Equal([3, 0, 5, -1, -1], Assert.Single(SceneObject.FindAll<战斗背包>()).单元.Select(slot => slot.当前背包id号));
    }

    [Fact]
    public void TheCarriedViewShowsTheFilledSlotsAtTheirPlacesInTheBackpack()
    {
        EnterScreen(() =>
        {
            Own(1, 2, 3, 4, 5);
            // Equal in id and limit to the first owned unit but a separate object, so it must not
            // be shown as position 0. Matching by id would give 3, 0, 1.
            var copy = new 总结脚本.背包单元 { 炮台id = 1, 强化上限 = Run.当前拥有炮台[0].强化上限 };
            Run.当前携带炮台 = [new(), Run.当前拥有炮台[3], copy, Run.当前拥有炮台[1], new()];
        }, screen => screen.Body.AddCarriedView());

        Assert.Equal([3, 1], SceneObject.Find("carried")!.Children.Select(cell => cell.Require<背包类单元>().背包id号));
    }

    [Theory]
    [InlineData(6, new[] { 1, 2, 3 })]
    [InlineData(996, new[] { 3, 1, 2 })]
    public void ABackpackPanelPutsTheMostUpgradedFirstExceptInTheSixthScene(int scene, int[] order)
    {
        EnterScene();
        Own(1, 2, 3);
        // Position 2 is unit 3, now the only one with an upgrade. Sorting brings it to the front
        // and leaves 1 and 2, which tie, in their old order.
        Run.获得强化词条(2, 7);
        EnterScene(built => built.AddScreen().Body.AddBackpackView(sorts: true), index: scene);
        Frames(2);

        Assert.Equal(order, Run.当前拥有炮台.Select(entry => entry.炮台id));
    }

    [Fact]
    public void ASlotShowsTheCardOfItsOwnRecordAndAnEmptyOneShowsNone()
    {
        EnterScreen(() =>
        {
            Own(1, 5, 5);
            // The slot holds the second of two units of kind 5, so the card must report position
            // 2; a search by kind would stop at 1.
            Run.当前携带炮台 = [Run.当前拥有炮台[2], new(), new(), new(), new()];
        }, screen => screen.Body.AddCellRow("carried", Cells.当前格子).With<选择携带炮台脚本>());

        Player.Hover(WidgetDriver.Find("carried0"));
        Frames(2);
        Assert.Equal((Turrets.青蛙炮台.Specimen, 2), (Card!.单位, Card.背包位置));

        Player.Hover(WidgetDriver.Find("carried4"));
        Frames(2);
        Assert.Null(Card);
    }

    [Theory]
    [InlineData("mouse")]
    [InlineData("gamepad")]
    public void ASlotsCardFollowsTheUnitsThatMoveIntoItAndGoesWithTheLast(string device)
    {
        EnterScreen(() => Own(1, 5, 7), screen => screen.Body.AddCarriedPicker());
        Assert.Equal([1, 5, 7, 0, 0], Carried);

        // The pointer or focus stays on the slot, so its card has to change because the content
        // did, without a new hover.
        Press(device, "slot0");
        Assert.Equal([5, 7, 0, 0, 0], Carried);
        Assert.Equal(Partners.单位库.获取单位(5)!.Specimen, Assert.Single(SceneObject.FindAll<UI_单位卡牌>()).单位);

        Press(device, "slot0");
        Press(device, "slot0");
        Assert.Equal([0, 0, 0, 0, 0], Carried);
        Assert.Null(Card);
    }

    // The two are of one kind, and only the first has had an upgrade.
    [Theory]
    [InlineData("mouse")]
    [InlineData("gamepad")]
    public void ASlotsCardFollowsAUnitOfTheSameKindThatMovesIntoIt(string device)
    {
        EnterScreen(() =>
        {
            Own(5, 5, 7);
            // Leaves room for the upgrade that the first unit gets next.
            Run.当前拥有炮台.ForEach(unit => unit.强化上限 = 3);
            Run.获得强化词条(0, Partners.词缀库.词缀列表.First(affix => affix.id > 0).id);
        }, screen => screen.Body.AddCarriedPicker());

        Press(device, "slot0");
        Assert.Equal([1, 2], Run.CarriedPositions());
        // Both units are of kind 5, so only the position and the empty upgrade list prove that the
        // card was refreshed for the second.
        Assert.Equal((1, 0), (Card!.背包位置, Card.词条id列表.Count));
    }

    /// <summary>
    /// Cells are passed by name and looked up by reflection, since attribute arguments must be
    /// constants.
    /// </summary>
    [Theory]
    [InlineData(nameof(Cells.查看格子))]
    [InlineData(nameof(Cells.简单格子))]
    public void AUnitThisVersionLacksShowsNeitherNameNorCard(string cell)
    {
        EnterScreen(() =>
        {
            Own(1);
            Run.当前拥有炮台.Add(new() { 炮台id = 99999, 强化上限 = 3 });
        }, screen => screen.Body.AddBackpackView(cell: (Template)typeof(Cells).GetField(cell)!.GetValue(null)!));

        Player.Hover(WidgetDriver.Find("backpack1"));
        Frames(2);

        Assert.Equal("", WidgetDriver.Find("backpack1").FindChild("name")!.Require<Label>().Text);
        Assert.Empty(SceneObject.FindAll<UI_单位卡牌>());
        Assert.Empty(SceneObject.FindAll<卡牌窗口>());
    }

    // A name too long for one line may take two, but never leaves a single letter alone below the rest.
    [Theory]
    [InlineData("en")]
    [InlineData("zh-CN")]
    public void NoUnitsNameLeavesALetterAloneOnALineOfItsCell(string locale)
    {
        Localisation.SystemLanguage = locale;
        EnterScreen(
            () => Partners.单位库.单位列表.Where(unit => unit.单位阵营 == 友方).ToList().ForEach(unit => Own(unit.id)),
            screen => screen.Body.AddBackpackView());

        // Glyphs sharing a height form a line. A name is a stray if it has several lines and one
        // of them holds a single visible glyph, as when seven letters break into six and one; a
        // one-letter name on one line passes.
        var strays =
            from index in Enumerable.Range(0, Run.当前拥有炮台.Count)
            let name = WidgetDriver.Find($"backpack{index}").FindChild("name")!.Require<Label>()
            let lines = name.Lines.Glyphs.ToArray().GroupBy(glyph => glyph.Position.Y).ToList()
            where lines.Count > 1 && lines.Any(line => line.Count(glyph => !char.IsWhiteSpace((char)glyph.CodePoint)) == 1)
            select name.Text;
        Assert.Empty(strays);
    }

    [Fact]
    public void CarriedUnitsAreTheBackpacksOwnRecordsAgainAfterALoad()
    {
        EnterScene();
        Own(5, 1, 5, 5);
        Run.获得强化词条(0, 7);
        // Three carried units share kind 5, so ids could not tell which records come back. The
        // empty slot adds no position to the result.
        Run.当前携带炮台 = [Run.当前拥有炮台[2], Run.当前拥有炮台[0], Run.当前拥有炮台[3], new()];
        Run.保存单局存档();

        Game.Restart();
        EnterScene();
        存档脚本.On(常数类.命名_单局存档)!.读取();
        Assert.Equal([2, 0, 3], Run.CarriedPositions());
    }

    [Fact]
    public void TheLastSquadKeepsItsSlotsThroughASortAndASale()
    {
        EnterScreen(() =>
        {
            Own(1, 2, 3, 4);
            Run.当前携带炮台 = [Run.当前拥有炮台[2], Run.当前拥有炮台[1], Run.当前拥有炮台[0]];
            Run.获得强化词条(3, 7);
            // Removes unit 2, which was also carried in the middle slot. The squad closes up to 3,
            // 1, and unit 4 fills the next free slot, while the upgraded 4 moves to the front of
            // the backpack alone.
            Run.删除炮台(1);
        }, screen => screen.Body.AddCarriedPicker());

        Assert.Equal([4, 1, 3], Run.当前拥有炮台.Select(entry => entry.炮台id));
        Assert.Equal([3, 1, 4, 0, 0], Carried);
    }

    [Fact]
    public void AUnitWithAllItsUpgradesCannotBePickedForAnother()
    {
        EnterScreen(() =>
        {
            Own(1, 5);
            // A limit of 0 leaves no upgrade to add, so clicking this unit must leave the choice
            // at -1, meaning none.
            Run.当前拥有炮台[0].强化上限 = 0;
            Run.背包选择初始化();
        }, screen => screen.Body.AddBackpack(cell: Cells.强化格子));

        Player.Click("backpack0");
        Assert.Equal(-1, Run.当前选中的背包id);
        Player.Click("backpack1");
        Assert.Equal((1, 5), (Run.当前选中的背包id, Run.当前选中的背包炮台id));
    }
}
