/*
 * Picks units from the library by their entry and the properties on their prefab's specimen, sets
 * them up as a grid in a quiet sparring ring and runs six waves of 大嘴怪 at them.
 */
namespace Pelomar.Dev;

/// <summary>Each category of unit, and the summons, in the thick of a fight.</summary>
internal static class CastShots
{
    public static IEnumerable<Shot> All =>
    [
        .. Enum.GetValues<单位分类枚举>().Select(category => new Shot($"cast-{category}", game =>
            Fight(game, rows: 5, (entry, unit) => entry.稀有度 > 0 && unit.单位分类 == category))),
        new("cast-召唤物", game => Fight(game, rows: 7, (_, unit) => unit.HasRole(单位定位枚举.召唤物))),
    ];

    private static void Fight(Sandbox game, int rows, Func<dw单位库.单位单元, 模块_基本属性, bool> isShown)
    {
        var ring = new Sparring(game).Quiet();
        var cast = Partners.单位库.单位列表.Where(entry => isShown(entry, entry.单位预制体.Specimen.Require<模块_基本属性>()));
        foreach (var (i, entry) in cast.Index())
        {
            // Fills columns from the front backwards, 8 / rows units apart: with 5 rows, entry 7
            // lands in column 1, row 2, at offset (0, 0).
            Sparring.Place(entry.单位预制体, ring.Front + (new Vector2(1 - (i / rows), (i % rows) - (rows / 2)) * 8f / rows));
        }

        for (var wave = 0; wave < 6; wave++)
        {
            for (var row = -3; row <= 3; row += 2)
            {
                Sparring.Send(Enemies.大嘴怪, ring.Front + new Vector2(6f, row));
            }

            ring.Fight(1.3f);
        }
    }
}
