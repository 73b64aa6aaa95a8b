namespace Pelomar.Gameplay;

/// <summary>
/// On going to the craftsman from the map, every owned unit is swapped for a random one of its library grade, for 30
/// coins each, or by a small chance for one of the next grade up, with no coins; the top grade only pays. A swapped
/// unit keeps its upgrades and takes the cap of what it became. A grade with nothing in the library leaves its units.
/// </summary>
public sealed class 词条_100235_变废为宝() : SceneEntryPerk(100235, "变废为宝")
{
    private const int Coins = 30;
    private const int TopGrade = 5;

    protected override void Entered()
    {
        var run = 总结;
        if (TapirModulePerk.IsTradingScene(场景ID, run.地图存档) && !run.地图存档.是否位于商店)
        {
            以旧换新();
        }
    }

    private void 以旧换新()
    {
        var (run, library) = (总结, Partners.单位库);
        var pools = Enumerable.Range(0, TopGrade + 2).Select(library.OfGrade).ToArray();
        foreach (var owned in run.当前拥有炮台)
        {
            if (library.获取单位单元(owned.炮台id) is not { 稀有度: >= 1 and <= TopGrade } entry)
            {
                continue;
            }

            var grade = entry.稀有度;

            if (grade == TopGrade)
            {
                run.获得金钱(Coins);
                continue;
            }

            // One chance in grade + 4 of going up.
            var upgraded = Chance.Game.Range(0, grade + 4) == 0;
            var pool = pools[upgraded ? grade + 1 : grade];
            if (pool.Count == 0)
            {
                continue;
            }

            run.替换炮台(owned, Chance.Game.Pick(pool));
            if (!upgraded)
            {
                run.获得金钱(Coins);
            }
        }
    }
}
