namespace Pelomar.Gameplay;

/// <summary>Draws what rewards and shops offer. An id of 0 is a slot with nothing in it.</summary>
public static class Offers
{
    public const int Slots = 3;

    /// <summary>The ids of the units that may be drawn and pass a test, in library order.</summary>
    public static List<int> Units(Predicate<dw单位库.单位单元> fits)
    {
        var library = Partners.单位库;
        return library.单位列表.FindAll(unit => fits(unit) && library.是否抽取(unit.id)).ConvertAll(unit => unit.id);
    }

    /// <summary>Whether a slot that a save holds is empty or a unit of this version.</summary>
    public static bool IsEmptyOrUnit(int id) => id == 0 || Partners.单位库.获取单位单元(id) is not null;

    /// <summary>Takes an id out of the pool for good; one that is listed twice is twice as likely.</summary>
    public static int Take(List<int> pool)
    {
        var drawn = pool.Count == 0 ? 0 : Chance.Game.Pick(pool);
        pool.RemoveAll(id => id == drawn);
        return drawn;
    }

    public static int[] TakeThree(List<int> pool) => [Take(pool), Take(pool), Take(pool)];
}
