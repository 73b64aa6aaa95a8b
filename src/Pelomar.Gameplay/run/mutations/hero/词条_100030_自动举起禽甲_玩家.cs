namespace Pelomar.Gameplay;

/// <summary>
/// Lifts every unit at once as it is placed and carries it in a bobbing ring of 20 slots around its owner's hero,
/// where it cannot be hurt. A carried guard feeds its carrier ten health and one regeneration for each power of its
/// cost. In co-op each hero carries its own player's units, on both sides alike.
/// </summary>
public sealed class 词条_100030_自动举起禽甲_玩家 : Component
{
    private const int Slots = 20;
    private const float Radius = 1.5f;
    private const float Bob = 0.3f;
    private const float HeroHealth = 500f;
    private const float HealthPerCost = 10f;
    private const float CarriedScale = 0.75f;

    public readonly Vector2[] points = new Vector2[Slots];

    /// <summary>The units of the host's (or only) hero and of the client's, slot order first.</summary>
    public readonly List<SceneObject> holds = [], holds2 = [];

    private SceneObject? 跟随对象1P;
    private SceneObject? 跟随对象2P;

    protected override void OnStart()
    {
        生成圆形角度();
        Partners.战斗事件.事件_单位放置.Add(this, 放置单位);
        词条函数.属性.增加基本属性(Owner, 基本属性枚举.生命值上限, HeroHealth);
    }

    /// <summary>Slot 0 straight above the hero, the rest counter-clockwise.</summary>
    private void 生成圆形角度()
    {
        for (var k = 0; k < Slots; k++)
        {
            var angle = (90f + 18f * k) * MathF.PI / 180f;
            points[k] = new Vector2(Radius * MathF.Cos(angle), Radius * MathF.Sin(angle));
        }
    }

    private void 放置单位(SceneObject 单位, 联机状态 所属)
    {
        if (单位.Get<模块_基本属性>() is not { } unit)
        {
            return;
        }

        var (carrier, holding) = Coop.IsOnline
            ? unit.所属玩家 switch
            {
                联机状态.主机端 => (跟随对象1P = 世界事件系统.HeroOf(联机状态.主机端), holds),
                联机状态.客户端 => (跟随对象2P = 世界事件系统.HeroOf(联机状态.客户端), holds2),
                _ => (null, holds),
            }
            : (Owner, holds);
        if (carrier is null)
        {
            return;
        }

        holding.Add(单位);
        单位.SetParent(carrier);
        单位.LocalScale = new Vector2(CarriedScale * carrier.Scale.X, CarriedScale * carrier.Scale.Y);

        // Each hero carries the ring script, so only the carrier's own copy feeds it.
        if (unit.单位分类 == 单位分类枚举.守卫 && carrier == Owner)
        {
            词条函数.属性.增加基本属性(carrier, 基本属性枚举.生命值上限, unit.花费 * HealthPerCost);
            词条函数.属性.增加基本属性(carrier, 基本属性枚举.生命再生, unit.花费);
            粒子对象池.Play(Partners.引用器.特效.战吼特效, carrier.Position);
        }
    }

    protected override void OnLateFrame()
    {
        Carry(Coop.IsOnline ? 跟随对象1P : Owner, holds);
        if (Coop.IsOnline)
        {
            Carry(跟随对象2P, holds2);
        }
    }

    private void Carry(SceneObject? hero, List<SceneObject> ring)
    {
        for (var i = ring.Count - 1; i >= 0; i--)
        {
            if (!ring[i].IsAlive)
            {
                ring.RemoveAt(i);
            }
        }

        if (!hero.IsAlive)
        {
            return;
        }

        var bob = Bob * MathF.Sin((Clock.Time % MathF.Tau) + 1.1f);
        for (var i = 0; i < ring.Count; i++)
        {
            var unit = ring[i];
            // At once, not with the unit's next refresh of its figures, which would leave it open to hits until then.
            var core = unit.Require<模块_基本属性>();
            core.是否无敌 = true;
            core.运算无敌();
            unit.Get<Collider>()?.IsTrigger = true;
            var s = i % Slots;
            unit.Position = hero.Position + points[s] + new Vector2(0f, bob);
            // A child's depth is added to its parent's: this puts the unit just in front of the hero.
            unit.Depth = -0.1f * (s + 1);
        }
    }
}
