namespace Pelomar.Gameplay;

/// <summary>
/// Eats friendly units next to its own: an eaten unit leaves the list of all units at once, so no later search finds
/// it, and dies of a lethal hit half a second later. Bases, heroes and the inedible are never eaten.
/// </summary>
public abstract class DevourAffix(int id, string name) : Affix(id, name, AffixFlags.DefaultVisible)
{
    public const float DigestSeconds = 0.5f;
    public const float LethalHit = 100_000_000f;

    private static readonly List<单位定位枚举> Inedible = [单位定位枚举.基地, 单位定位枚举.玩家, 单位定位枚举.不可吞噬单位];

    // Emptied before each search returns, so all eaters share it.
    private static readonly List<模块_基本属性> InReach = [];

    /// <summary>
    /// The friendly units within reach, nearest first, in a list of the caller's own. Meals are rare, and a list kept
    /// for the next one would hold every unit of this one, and all that they hold, long after they are gone. The
    /// fallen stay on the list until they are removed, but neither eat nor are eaten: a body has no health to give,
    /// and what it leaves it has left at its death already. An eater that has itself been eaten, off the list and
    /// with its lethal hit on the way, eats no more either: it would take others down with it for a gain it loses.
    /// </summary>
    protected List<模块_基本属性> Candidates(float reach)
    {
        List<模块_基本属性> candidates = [];
        var self = 基本属性;
        if (self.HasFallen || self.ListingOrder == 0)
        {
            return candidates;
        }

        // Every side is asked, since a unit won over to the friends may still carry the tag of its old side.
        var here = Position;
        世界事件系统.UnitsNear(~0, here, reach, InReach);
        foreach (var unit in InReach)
        {
            if (unit != self && !unit.HasFallen && unit.当前阵营 == 阵营.友方 && !unit.HasAnyRole(Inedible))
            {
                candidates.Add(unit);
            }
        }

        InReach.Clear();
        candidates.Sort((a, b) => Nearer(a, b, here));
        return candidates;
    }

    /// <summary>
    /// Nearest first, and of two as near, the one further left, then the lower: units on the grid are often as near
    /// as each other, and the two sides of a co-op game list them in orders of their own, so each side would
    /// otherwise eat another of them and keep the other's meal, off its list, on the field.
    /// </summary>
    private static int Nearer(模块_基本属性 a, 模块_基本属性 b, Vector2 here)
    {
        var byDistance = a.获取与此单位距离(here).CompareTo(b.获取与此单位距离(here));
        if (byDistance != 0)
        {
            return byDistance;
        }

        var (at, bt) = (a.Position, b.Position);
        return at.X != bt.X ? at.X.CompareTo(bt.X) : at.Y.CompareTo(bt.Y);
    }

    /// <summary>
    /// Eats the units in reach that pass the test, nearest first, until <paramref name="cap"/> are eaten, and gives
    /// the reward for each as it goes. The units are chosen before the first is eaten. Returns how many were eaten.
    /// </summary>
    protected int Devour(float reach, int cap, Predicate<模块_基本属性> isPrey, Action<模块_基本属性>? reward = null)
    {
        var eaten = 0;
        foreach (var unit in Candidates(reach))
        {
            if (eaten >= cap)
            {
                break;
            }

            if (isPrey(unit))
            {
                Eat(unit, reward);
                eaten++;
            }
        }

        return eaten;
    }

    protected void Eat(模块_基本属性 unit, Action<模块_基本属性>? reward = null)
    {
        世界事件系统.Delist(unit);
        reward?.Invoke(unit);
        被吞噬效果实现(unit.Position);
        延迟销毁单位(unit.Owner);
    }

    protected virtual void 被吞噬效果实现(Vector2 被吞噬者位置) => 粒子对象池.Play(特效.被吞噬效果, 被吞噬者位置);

    protected void 吞噬效果实现(Vector2 吞噬者位置) => 粒子对象池.Play(特效.吞噬效果, 吞噬者位置);

    /// <summary>
    /// The lethal hit follows half a second later. The wait is the victim's own, so that the hit still comes when the
    /// eater is gone before it: out of the list, the victim would otherwise stay on the field for good.
    /// </summary>
    private static void 延迟销毁单位(SceneObject 单位) => 单位.Add<Digestion>();

    /// <summary>Whether a unit passes the prey filters that the content set: each switched-on test admits its own, and
    /// with none on every unit is prey.</summary>
    protected static bool IsPrey(
        模块_基本属性 unit, bool byId, List<int> ids, bool byCategory, List<单位分类枚举> categories, bool byRole,
        单位定位枚举 role) =>
        (byId && ids.Contains(unit.ID))
        || (byCategory && categories.Contains(unit.单位分类))
        || (byRole && unit.HasRole(role))
        || (!byId && !byCategory && !byRole);

    /// <summary>Kills an eaten unit once it has been chewed.</summary>
    private sealed class Digestion : Component
    {
        protected override void OnStart() => After(DigestSeconds, Finish);

        private void Finish() => Get<模块_受伤>()?.实现伤害(LethalHit);
    }
}

/// <summary>Eats once in its life, 0.7 seconds after its unit is placed, with a puff of smoke at each meal.</summary>
public abstract class OnceDevour(int id, string name) : DevourAffix(id, name)
{
    public const float Delay = 0.7f;

    protected override void Apply() => Run(吞噬触发延迟协程());

    protected abstract void 吞噬触发();

    protected override void 被吞噬效果实现(Vector2 被吞噬者位置)
    {
        base.被吞噬效果实现(被吞噬者位置);
        粒子对象池.Play(特效.烟雾效果, 被吞噬者位置);
    }

    private IEnumerator<Wait> 吞噬触发延迟协程()
    {
        吞噬效果实现(Position);
        yield return Wait.Seconds(Delay);
        吞噬触发();
    }
}

/// <summary>
/// Tries to eat on a period. A meal that finds something brings the unit's full reaction; an empty one costs health
/// and leaves the unit hungry, which shows every second until it eats again. Members say what they eat, how much at
/// once, what each bite gives and what hunger costs.
/// </summary>
public abstract class HungerAffix(int id, string name) : DevourAffix(id, name)
{
    public const string FedBonus = "饥饿演示";
    public const float FedAttack = 10f;
    public const float StarvingDamage = 50f;
    public const float HungerDamage = 10f;

    public float 吞噬周期 = 25f;
    public float 吞噬范围 = 3.5f;
    public bool 是否处于饥饿状态;

    public 模块_加成管理器? 加成 => Get<模块_加成管理器>();

    /// <summary>The most units one meal eats.</summary>
    protected virtual int MealSize => int.MaxValue;

    /// <summary>What an empty meal costs, before resistance and block.</summary>
    protected virtual float HungerCost => StarvingDamage;

    protected abstract bool IsFood(模块_基本属性 unit);

    /// <summary>The first meal comes one period after the start; the hunger shows every second from the first.</summary>
    protected void StartMeals()
    {
        Every(吞噬周期, 吞噬周期, 吞噬触发);
        Every(1f, 1f, 周期饥饿事件);
    }

    protected void 吞噬触发()
    {
        var eaten = Devour(吞噬范围, MealSize, IsFood, Digest);
        吞噬效果实现(Position);
        if (eaten > 0)
        {
            吃饱事件();
            是否处于饥饿状态 = false;
        }
        else
        {
            饥饿事件();
            是否处于饥饿状态 = true;
        }
    }

    /// <summary>What one eaten unit gives.</summary>
    protected virtual void Digest(模块_基本属性 victim)
    {
    }

    protected virtual void 吃饱事件() => 加成?.添加单一临时加成(
        FedBonus, new() { 加成属性 = 模块_加成管理器.加成属性枚举.攻击力, 加成值 = FedAttack }, 吞噬周期);

    public virtual void 饥饿事件() => 词条函数.伤害与治疗.造成伤害(Owner, HungerCost);

    protected virtual void 周期饥饿事件()
    {
        if (是否处于饥饿状态)
        {
            饥饿效果实现();
        }
    }

    /// <summary>The hunger effect where the unit stands now, for members whose effect does not ride on it.</summary>
    protected void HungerHere()
    {
        if (是否处于饥饿状态)
        {
            粒子对象池.Play(特效.饥饿效果, Position);
        }
    }

    /// <summary>The hunger effect, riding on the unit.</summary>
    protected virtual void 饥饿效果实现()
    {
        if (是否处于饥饿状态)
        {
            粒子对象池.生成粒子(特效.饥饿效果, Owner, out _);
        }
    }
}
