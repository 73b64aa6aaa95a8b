namespace Pelomar.Gameplay;

/// <summary>
/// A trait of its carrier that has no identity: it is never listed and never removed. It has the helpers that all
/// affixes share; their names are English, so that none of them answers a message.
/// </summary>
public abstract class Trait : UnitComponent
{
    /// <summary>More than any unit has.</summary>
    protected const float LethalDamage = 9_999_999f;

    /// <summary>The least that shrinking leaves of a body: a quarter of the size that units are made at.</summary>
    protected const float SmallestShrunk = 0.25f;

    /// <summary>The battle-cry effect, after a short random delay so that a whole army does not cry at once.</summary>
    protected void BattleCry() => BattleCry(Owner);

    /// <summary>The same at another unit, the one the cry is for; nothing if it has gone by then.</summary>
    protected void BattleCry(SceneObject at) => After(Chance.Cosmetic.Range(0.01f, 0.5f), () =>
    {
        if (at.IsAlive)
        {
            粒子对象池.Play(特效.战吼特效, at.Position);
        }
    });

    /// <summary>
    /// Takes a step once, as the base car lands on this side's field, which begins the battle; at once if it stands
    /// already, as it may when a partner's hero arrives after it.
    /// </summary>
    protected void OnceTheBaseCarLands(Action step)
    {
        if (建造系统.是否放置基地车 && Partners.基地车 is not null)
        {
            step();
            return;
        }

        var taken = false;
        Partners.Find<事件管理器_战斗>()?.事件_基地车生成.Add(this, _ =>
        {
            if (!taken)
            {
                taken = true;
                step();
            }
        });
    }

    /// <summary>Whether the carrier belongs to this side's player (<see cref="模块_基本属性.IsOwnedHere"/>).</summary>
    protected bool OnOwnersSide => 基本属性.IsOwnedHere;

    /// <summary>
    /// Takes power from the carrier's player. Only that player's side holds the pool and tells of the spend; the host's
    /// copy of a partner's unit lets the partner tell of as much.
    /// </summary>
    protected void ChargeOwner(float power)
    {
        if (OnOwnersSide)
        {
            事件管理器_战斗.触发_获得动力(-power);
        }
        else if (Coop.IsHost)
        {
            Steam联机管理器.ControlOf(基本属性.所属玩家)?.Charged(power);
        }
    }

    protected SceneObject? PlayEffect(Template? effect) => 粒子对象池.Play(effect, Position);

    /// <summary>Creates an object at the carrier, on this side only; a missing template gives nothing.</summary>
    protected SceneObject? Drop(Template? template) => DropAt(template, Position);

    /// <summary>The same, up to <paramref name="scatter"/> away on each axis, at a spot that both sides share.</summary>
    protected void Drop(Template? template, float scatter) =>
        ScatterAlike(chance => DropAt(template, Nearby(scatter, chance)));

    /// <summary>The same, at the given spot, turned as given.</summary>
    protected SceneObject? Drop(Template? template, Vector2 at, float rotation = 0f) => DropAt(template, at, rotation);

    // A blast comes from its pool.
    private static SceneObject? DropAt(Template? template, Vector2 position, float rotation = 0f) =>
        template is null ? null : 伤害精灵对象池.生成(template, position, rotation);

    /// <summary>Creates a derivative of the carrier. Units are made by the host and inherit no affixes.</summary>
    protected SceneObject? Summon(Template? template, Vector2? position = null) =>
        词条函数.召唤.召唤衍生物(template, Owner, position ?? Position);

    /// <summary>Pays out in small coin pickups scattered about the carrier, which the hero collects.</summary>
    /// <param name="scatter">How far from the unit, on each axis, a coin may fall.</param>
    /// <param name="turned">Whether the coins take the unit's rotation.</param>
    protected void PayCoins(int coins, float scatter, bool turned = false)
    {
        if (预制体.掉落_货币小 is not { } coin)
        {
            return;
        }

        ScatterAlike(chance =>
        {
            for (var i = 0; i < coins; i++)
            {
                coin.Create(Nearby(scatter, chance), turned ? Owner.Rotation : 0f);
            }
        });
    }

    /// <summary>
    /// Scatters what each side of a co-op game makes for itself, as pickups or blasts, drawing its count, kinds and
    /// spots from the source handed on. Offline, and for a carrier that only this side has, that is the game's own;
    /// otherwise the host draws a seed for the batch and tells the client's copy, and both draw the batch from it
    /// alike.
    /// </summary>
    protected void ScatterAlike(Action<RandomSource> scatter)
    {
        if (!Coop.IsOnline || Get<NetworkComponent>()?.NetworkId is null)
        {
            scatter(Chance.Game);
            return;
        }

        // Both sides scatter a trait's batches in the same order, and the address keeps them in it.
        UnitRolls.Share(
            $"{常数类.联机广播Key_战利品掉落}{GetType().Name}",
            this,
            static () => Chance.Game.Range(int.MinValue, int.MaxValue),
            seed => scatter(new RandomSource(seed)));
    }

    protected Vector2 Nearby(float scatter) => Nearby(scatter, Chance.Game);

    /// <summary>A spot up to <paramref name="scatter"/> from the carrier on each axis, drawn from the given source.</summary>
    protected Vector2 Nearby(float scatter, RandomSource chance) => Position + (chance.InsideSquare() * scatter);

    /// <summary>The carrier's body: its first picture drawn among the figures, not a shadow or a mark.</summary>
    protected SpriteRenderer? FindPicture() =>
        Owner.GetAllInChildren<SpriteRenderer>().Find(picture => picture.Layer == DrawLayer.Figures)
        ?? Owner.GetInChildren<SpriteRenderer>();

    /// <summary>
    /// Removes the carrier with no death reactions. The client's copy of a host's object goes when the host's does:
    /// news of a wave may come later than this.
    /// </summary>
    protected void Vanish()
    {
        if (!Coop.IsClient || Get<NetworkComponent>()?.Connection is null)
        {
            Owner.Destroy();
        }
    }

    /// <summary>
    /// Takes a step off an object's size on each axis, but never below <see cref="SmallestShrunk"/>: shrinks that
    /// stack, such as one factor brought by both mutation modes, left a body at nothing or turned inside out, unseen
    /// and with no collider. One already smaller is not grown back.
    /// </summary>
    protected static void ShrinkBy(SceneObject thing, Vector2 step)
    {
        var scale = thing.LocalScale;
        thing.LocalScale = Vector2.Max(scale - step, Vector2.Min(scale, new Vector2(SmallestShrunk)));
    }

    /// <summary>Kills the carrier whatever its defences; it dies in the normal way, with all its reactions.</summary>
    protected void KillCarrier() => 受伤?.实现伤害(LethalDamage);
}
