namespace Pelomar.Dev;

/// <summary>Decides what to build next and where: guns round the base car, guards and traps on the roads before it.</summary>
public sealed class Quartermaster(FieldView view, Seat seat)
{
    private const int FightersPerGuard = 3;
    private const float SearchRadius = 3f;

    /// <summary>Leaves a gap that the hero fits through.</summary>
    private static readonly Vector2 Plot = new(1.5f);

    private static readonly Vector2[] Offsets =
    [
        .. Enumerable.Range(-6, 13).SelectMany(_ => Enumerable.Range(-6, 13), (x, y) => new Vector2(x, y) / 2f)
            .Where(offset => offset.Length() <= SearchRadius)
            .OrderBy(offset => offset.Length()),
    ];

    /// <summary>Where it would have built, had that been in view.</summary>
    public Vector2? Site { get; private set; }

    public int Built { get; private set; }

    private static List<建造系统.建造单位信息类> Slots => Partners.Get<建造系统>().建造单位信息列表;

    /// <summary>Builds the unit that it wants most if it can pay, and tells whether it tried.</summary>
    public bool TryBuild()
    {
        Site = null;
        if (Slots.Where(slot => slot is { 是否单位存在: true, 是否cd完毕: true }).MaxBy(Desire) is not { IsUsable: true } wanted
            || Desire(wanted) < 0.3f)
        {
            return false;
        }

        var site = SiteFor(UnitOf(wanted));
        foreach (var spot in Offsets.Select(offset => PlacementGrid.Snap(site + offset)).Where(IsFree).Take(1))
        {
            var before = 建造系统.放置数量;
            seat.Hands.Build(wanted.携带背包id, spot);
            Built += 建造系统.放置数量 - before;
            return true;
        }

        Site = site;
        return false;
    }

    private static 模块_基本属性 UnitOf(建造系统.建造单位信息类 slot) => Appraisal.Card(Partners.总结.当前携带炮台[slot.携带背包id].炮台id);

    private static bool IsFree(Vector2 spot) => Hands.CanPointAt(spot)
        && Battlefield.Bounds.Expanded(-1f).Contains(spot)
        && Physics.OverlapBox(spot, Plot, PlacementGrid.Blockers) is null;

    private float Desire(建造系统.建造单位信息类 slot)
    {
        var unit = UnitOf(slot);
        var placed = view.Friends.FindAll(friend => !friend.HasRole(单位定位枚举.召唤物));
        var (fighters, alike) = (placed.Count(Appraisal.IsFighter), placed.Count(friend => friend.ID == unit.ID));
        if (Appraisal.IsGuard(unit))
        {
            return (placed.Count(Appraisal.IsGuard) * FightersPerGuard) + 2 <= fighters ? 10f : 0f;
        }

        // With nothing to hold the line it cannot wait for something better.
        var worth = Appraisal.Worth(Partners.总结.当前携带炮台[slot.携带背包id]);
        var haste = slot.IsUsable && fighters < 2 && Appraisal.IsFighter(unit) ? 3f : 1f;
        return worth * haste / (1f + (alike * (Appraisal.IsFighter(unit) ? 0.05f : 0.5f)));
    }

    private Vector2 SiteFor(模块_基本属性 unit)
    {
        var (car, gap) = (view.Car.Position, Appraisal.IsGuard(unit) || unit.单位分类 == 单位分类枚举.陷阱 ? 0f : 2f);

        // A boss that will not come to the guns has them brought to it.
        if (view.Boss is { } boss && (boss.Get<模块_移动属性>() is null || boss.获取与此单位距离(car) < 10f))
        {
            return Maths.MoveTowards(boss.Position, car, 2.5f + gap);
        }

        var road = Enumerable.Range(0, view.Roads).MaxBy(each => Need(view.Along(each, 4f), unit));
        return view.Along(road, unit.单位分类 == 单位分类枚举.特殊 ? 1f : 4.5f - gap);
    }

    private float Need(Vector2 post, 模块_基本属性 unit) => seat.Whim.Value()
        + (0.3f * view.Enemies.Count(enemy => enemy.获取与此单位距离(post) < 6f))
        - view.Friends.Count(friend => Appraisal.IsGuard(friend) == Appraisal.IsGuard(unit) && friend.获取与此单位距离(post) < 3f);
}
