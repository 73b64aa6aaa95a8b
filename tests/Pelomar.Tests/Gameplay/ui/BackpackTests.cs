namespace Pelomar.Tests;

public sealed class BackpackTests : RunScreenTest
{
    private static List<int> Carried => Run.当前携带炮台.ConvertAll(entry => entry.炮台id);

    private static UI_单位卡牌? Card => SceneObject.FindAll<UI_单位卡牌>().FirstOrDefault();

    [Theory]
    [InlineData("mouse")]
    [InlineData("touch")]
    [InlineData("gamepad")]
    public void A_full_squad_refuses_another_unit_but_lets_one_go(string device)
    {
        EnterScreen(() => Own(1, 2, 3, 4, 5, 11), screen => screen.Body.AddCarriedPicker());
        Press(device, "backpack5");
        Assert.Equal([1, 2, 3, 4, 5], Carried);
        Assert.False(WidgetDriver.Find("backpack5").Require<Toggle>().IsOn);

        Press(device, "backpack1");
        Press(device, "backpack5");
        Press(device, "slot0");
        Assert.Equal([3, 4, 5, 11, 0], Carried);
        Assert.False(WidgetDriver.Find("backpack0").Require<Toggle>().IsOn);
    }

    [Fact]
    public void A_slot_shows_the_card_of_its_own_record_and_an_empty_one_shows_none()
    {
        EnterScreen(() =>
        {
            Own(1, 5, 5);
            Run.当前携带炮台 = [Run.当前拥有炮台[2], new(), new(), new(), new()];
        }, screen => screen.Body.AddCellRow("carried", Cells.当前格子).With<选择携带炮台脚本>());

        Player.Hover(WidgetDriver.Find("carried0"));
        Frames(2);
        Assert.Equal((Turrets.青蛙炮台.Specimen, 2), (Card!.单位, Card.背包位置));

        Player.Hover(WidgetDriver.Find("carried4"));
        Frames(2);
        Assert.Null(Card);
    }

    [Fact]
    public void Carried_units_are_the_backpacks_own_records_again_after_a_load()
    {
        EnterScene();
        Own(5, 1, 5, 5);
        Run.获得强化词条(0, 7);
        Run.当前携带炮台 = [Run.当前拥有炮台[2], Run.当前拥有炮台[0], Run.当前拥有炮台[3], new()];
        Run.保存单局存档();

        Game.Restart();
        EnterScene();
        存档脚本.On(常数类.命名_单局存档)!.读取();
        Assert.Equal([2, 0, 3], Run.CarriedPositions());
    }

    [Fact]
    public void The_last_squad_keeps_its_slots_through_a_sort_and_a_sale()
    {
        EnterScreen(() =>
        {
            Own(1, 2, 3, 4);
            Run.当前携带炮台 = [Run.当前拥有炮台[2], Run.当前拥有炮台[1], Run.当前拥有炮台[0]];
            Run.获得强化词条(3, 7);
            Run.删除炮台(1);
        }, screen => screen.Body.AddCarriedPicker());

        Assert.Equal([4, 1, 3], Run.当前拥有炮台.Select(entry => entry.炮台id));
        Assert.Equal([3, 1, 4, 0, 0], Carried);
    }

    [Fact]
    public void A_unit_with_all_its_upgrades_cannot_be_picked_for_another()
    {
        EnterScreen(() =>
        {
            Own(1, 5);
            Run.当前拥有炮台[0].强化上限 = 0;
            Run.背包选择初始化();
        }, screen => screen.Body.AddBackpack(cell: Cells.强化格子));

        Player.Click("backpack0");
        Assert.Equal(-1, Run.当前选中的背包id);
        Player.Click("backpack1");
        Assert.Equal((1, 5), (Run.当前选中的背包id, Run.当前选中的背包炮台id));
    }
}
