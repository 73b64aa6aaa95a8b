using static Pelomar.Content.UnitArchetypes;

namespace Pelomar.Content;

/// <summary>Units whose strength or payout follows the run's money or the hero's power.</summary>
public static class MoneyUnits
{
    /// <summary>A coin tower placed rich glows as it stands.</summary>
    private static readonly StateMachine Gleams = new StateMachine()
        .State("plain", new Clip(0.2f))
        .State("rich", new Clip(1.2f, loops: true).Stretch(Figures.Drawing, [1f, 1.04f, 1f], [1f, 1.06f, 1f]))
        .While("plain", "rich", "是否触发效果");

    /// <summary>The wheel rocks to a stop as it pays out.</summary>
    private static readonly StateMachine Spins = new StateMachine()
        .State("still", new Clip(0.2f))
        .State("spin", new Clip(0.8f).Turn(Figures.Drawing, [0f, -14f, 12f, -8f, 4f, 0f]))
        .On("still", "spin", trigger: "是否触发效果")
        .Then("spin", "still");

    public static readonly Template 子弹_铜钱 = ProjectileArchetypes.Straight(nameof(子弹_铜钱), "cash-coin", 13f, 9f, shot => shot
        .Trail(Effects.Gold));

    // Every shot that does not crit makes the next likelier to; money makes its crits hit harder.
    public static readonly Template 推币鸡 = Turret(nameof(推币鸡), id: 143, 稀有度枚举.精良, cost: 4, unit => unit
        .Roles(单位定位枚举.鸡)
        .Health(170)
        .Attack(damage: 12, perSecond: 1.6f, range: 5.5f, 子弹_铜钱, Sounds.Coin)
        .Criticals(0.05f)
        .With<词条_100171_推币鸡>());

    public static readonly Template 加成双贝 = Turret(nameof(加成双贝), id: 130, 稀有度枚举.史诗, cost: 6, unit => unit
        .Roles(单位定位枚举.水生类)
        .Health(240)
        .Attack(damage: 22, perSecond: 1.2f, range: 5.5f, Bullets.子弹_喷水鱼, Sounds.Spit)
        .With<词条_100190_加成双贝>());

    public static readonly Template 币塔 = Guard(nameof(币塔), id: 176, 稀有度枚举.精良, cost: 4, unit => unit
        .Health(760)
        .Armour(block: 1)
        .With<Animator>(animator => animator.Add(Gleams))
        .With<词条_100211_币塔>());

    public static readonly Template 幸运轮盘 = Special(nameof(幸运轮盘), id: 177, 稀有度枚举.史诗, cost: 5, unit => unit
        .Health(320)
        .Cooldown(15f)
        .With<Animator>(animator => animator.Add(Spins))
        .With<词条_100212_幸运轮盘>(wheel => wheel.CD进度条 = unit.AddDial()));

    // Each coin its side picks up lifts its attack; the money it arrives to lifts its rate of fire.
    public static readonly Template 庆典推币机 = Turret(nameof(庆典推币机), id: 178, 稀有度枚举.传说, cost: 9, unit => unit
        .Health(320)
        .Attack(damage: 18, perSecond: 2f, range: 6f, 子弹_铜钱, Sounds.Coin)
        .With<词条_100213_庆典推币机>()
        .With<词条_100214金钱就是力量_攻速>());

    // Its kills pay, and the money it arrives to makes it hit harder.
    public static readonly Template 黄金炮台 = Turret(nameof(黄金炮台), id: 52, 稀有度枚举.史诗, cost: 7, unit => unit
        .Health(260)
        .Attack(damage: 30, perSecond: 1.1f, range: 6.5f, 子弹_铜钱, Sounds.Cannon)
        .With<词条_100057_黄金炮台>()
        .With<词条_100063金钱就是力量>());

    // Built from the whole power pool: small when the pool is empty, huge when it is full.
    public static readonly Template 肌肉狗狗 = Warrior(nameof(肌肉狗狗), id: 97, 稀有度枚举.史诗, cost: 6, unit => unit
        .Health(420)
        .Speed(3f)
        .Heavy(2f)
        .Attack(damage: 20, perSecond: 1f, range: 1.9f, Bullets.重拳)
        .KnocksBack(0.5f)
        .With<词条_100112_肌肉狗狗>());

    public static readonly Template 招财猫 = Turret(nameof(招财猫), id: 95, 稀有度枚举.传说, cost: 9, unit => unit
        .Health(320)
        .Attack(damage: 36, perSecond: 1f, range: 6f, 子弹_铜钱, Sounds.Coin)
        .With<词条_100113_招财猫>(cat => cat.超级形态 = unit.FindChild(Figures.Trunk)!.AddChild("超级形态", aura => aura
            .With<SpriteRenderer>(look => (look.Sprite, look.Order) = (Sprite.Named("effects/golden-form"), 1))
            .Inactive())));

    // Its volley widens with the money it arrives to.
    public static readonly Template 战斗鸡T800 = Warrior(nameof(战斗鸡T800), id: 87, 稀有度枚举.传说, cost: 10, unit => unit
        .Roles(单位定位枚举.鸡)
        .Health(700)
        .Armour(block: 2)
        .Speed(2.8f)
        .Attack(damage: 14, perSecond: 2f, range: 5f, Bullets.子弹_普通, Sounds.Shot)
        .With<模块_攻击属性>(attack => attack.额外弹丸角度 = 5f)
        .With<词条_100116_战斗鸡T800>());

    // Built from the hero's power, which it leaves in the pool.
    public static readonly Template 肌肉八酱 = Warrior(nameof(肌肉八酱), id: 121, 稀有度枚举.史诗, cost: 6, unit => unit
        .Roles(单位定位枚举.兔子)
        .Health(300)
        .Armour(block: 3)
        .Speed(2.6f)
        .Attack(damage: 28, perSecond: 1.1f, range: 1.9f, Bullets.重拳)
        .KnocksBack(0.6f)
        .With<词条_100151_肌肉八酱>());
}
