namespace Pelomar.Content;

/// <summary>What an upgrade needs to know about a unit to tell whether it would do it any good.</summary>
public sealed class UnitProfile(模块_基本属性 core)
{
    public bool IsTurret => core.单位分类 == 单位分类枚举.炮台;

    public bool IsGuard => core.单位分类 == 单位分类枚举.守卫;

    public bool IsNest => core.单位分类 == 单位分类枚举.巢穴;

    public bool IsWarrior => core.单位分类 == 单位分类枚举.战士;

    public bool IsTrap => core.单位分类 == 单位分类枚举.陷阱;

    public bool IsSpecial => core.单位分类 == 单位分类枚举.特殊;

    /// <summary>
    /// A trap that bears a number of enemies before it breaks. One that breaks under the first, as a barrel that goes
    /// off as it breaks, would only be put off by more uses.
    /// </summary>
    public bool Wears => IsTrap && Attacks && core.Owner.Get<词条_100002_陷阱耐久>() is { 设定经过值: > 1 };

    public float Health => core.生命值;

    /// <summary>Hits take its health, so that healing can give some back; a trap only wears out.</summary>
    public bool CanBeHurt => !core.是否无敌;

    /// <summary>Its first shot costs it half its health, which a start at half health would leave it none of.</summary>
    public bool PaysHalfItsHealthToFire => core.Owner.Has<词条_100195_矿车萝卜>();

    /// <summary>It keeps track of the units around it, as guards, healers and roaming warriors do.</summary>
    public bool Senses => core.Owner.Has<模块_光环>();

    /// <summary>It draws the enemies around it onto itself.</summary>
    public bool Taunts => core.Owner.Has<模块_光环_仇恨>();

    /// <summary>It hatches its troop through the common nest skill.</summary>
    public bool Hatches => core.Owner.Has<词条_100009_巢穴类召唤>();

    /// <summary>It turns into another unit after a wait, as an egg hatches, and hands its upgrades on.</summary>
    public bool Turns => core.Owner.Get<HatchingSkill>() is { } skill && skill is not NestSkill;

    /// <summary>What it turns into takes every upgrade of it, even one that a troop or a hatched turret does not.</summary>
    public bool HandsOnAll => core.Owner.Has<词条_9_蜕变类召唤>();

    /// <summary>
    /// It follows each of its shots with a burst of its own, as the missile nest; the shots of another burst are not
    /// announced and so set off none of it.
    /// </summary>
    public bool Bursts => core.Owner.Has<BurstAffix>();

    /// <summary>
    /// It walks or flies into the fight itself, or sends out troops that take its upgrades; a nest that merely calls
    /// up a brood neither moves nor attacks, and its brood inherits nothing.
    /// </summary>
    public bool Marches => IsWarrior || (IsNest && Attacks);

    /// <summary>It, or what it hatches, has an attack.</summary>
    public bool Attacks => Attack is not null;

    /// <summary>It attacks at a rate of its own, and not only when a skill says so.</summary>
    public bool Fires => Attack is { 是否被动攻击: false };

    /// <summary>
    /// Its attack sends out a projectile, which a change to each shot just fired can reach; a blast that goes off about
    /// the unit is none.
    /// </summary>
    public bool Projects => Attack?.子弹?.Specimen.Has<模块_伤害精灵>() ?? false;

    /// <summary>Its own bullet leaves something where it hits, which it would lose to another unit's bullet.</summary>
    public bool Splashes => Attack?.子弹?.Specimen.Get<模块_伤害精灵>() is { 触发召唤物.Count: > 0 };

    /// <summary>The damage of one hit, or 0.</summary>
    public float Damage => Attack?.攻击力 ?? 0f;

    /// <summary>Its attack is a shot that flies on until it hits one thing.</summary>
    public bool ShootsOne => Attack is { 穿透数量: 0, 是否爆炸: false, 攻击范围: >= 2.5f } && Fires;

    // What a unit hatches counts only where its upgrades go with it: a brood that a nest merely calls up, as the crow's
    // grave's or the kraken's tentacles, takes none of them, and what would better its attack would do nothing.
    private 模块_攻击属性? Attack =>
        core.Get<模块_攻击属性>() ?? (CallsUpABrood ? null : core.衍生单位?.Get<模块_攻击属性>());

    private bool CallsUpABrood => core.Owner.Has<BroodNest>() || core.Owner.Has<词条_236_克拉肯>();

    public bool Inflicts(状态枚举 status) => Attack?.当前造成状态.Contains(status) ?? false;
}
