/*
 * Defines the templates for the heroes' shots, blasts, effects and ground auras, which Heroes
 * hands to guns and skills. Each starts from a shared recipe such as Straight, Blast or Effect,
 * and a lambda adds what is special to it. Gun shots set no damage here, since Heroes states it
 * with the gun, while skill shots bring their own through Carries or Deals. Static fields are
 * initialised from top to bottom, so a template passed straight to another, as 霰弹火花 is to 霰弹, must
 * stand above it.
 */
using static Pelomar.Content.EffectRecipes;
using static Pelomar.Content.ProjectileArchetypes;

namespace Pelomar.Content;

/// <summary>What the heroes' guns and skills let loose.</summary>
public static class HeroShots
{
    /// <summary>
    /// The last two numbers are speed and reach. Keep the reach no shorter than the range of the
    /// gun in Heroes, or targets at the edge are never hit: 7.5 against 7 here, and 5.5 for both
    /// with 子弹_阿璞鹅.
    /// </summary>
    public static readonly Template 子弹_战斗鸡 = Straight(nameof(子弹_战斗鸡), "slug", 20f, 7.5f, shot => shot
        .Girth(0.2f).Trail(Effects.Gold));
    public static readonly Template 子弹_鼹鼠 = Straight(nameof(子弹_鼹鼠), "pellet", 18f, 7f, shot => shot
        .Girth(0.2f).Trail(Effects.Electric));
    public static readonly Template 子弹_肌肉鼠远程 = Straight(nameof(子弹_肌肉鼠远程), "fist", 14f, 5f, shot => shot
        .Girth(0.45f).Trail(Effects.Gold, 0.4f));
    public static readonly Template 子弹_八酱兔 = Straight(nameof(子弹_八酱兔), "carrot", 17f, 7.5f);
    public static readonly Template 子弹_阿璞鹅 = Straight(nameof(子弹_阿璞鹅), "soundwave", 11f, 5.5f, shot => shot.Girth(0.4f));
    public static readonly Template 子弹_煤气浣 = Straight(nameof(子弹_煤气浣), "slug", 22f, 7.5f, shot => shot
        .Girth(0.2f).Trail(Effects.Fire, 0.18f));
    public static readonly Template 子弹_浣熊老板 = Straight(nameof(子弹_浣熊老板), "spinning-coin", 17f, 7.5f, shot => shot
        .Trail(Effects.Gold));
    public static readonly Template 子弹_肚子鳄 = Straight(nameof(子弹_肚子鳄), "cannonball", 15f, 7f, shot => shot
        .Girth(0.3f).Trail(Effects.Dust, 0.24f));

    /// <summary>
    /// Stands above the missile, so that it is set whenever the missile's recipe reads it.
    /// </summary>
    public static readonly Template 导弹爆炸_阿法狗 = Blast(nameof(导弹爆炸_阿法狗), 0.85f, Effects.火焰爆炸);
    public static readonly Template 导弹_阿法狗 = Straight(nameof(导弹_阿法狗), "missile", 12f, 8f, shot => shot
        .Trail(Effects.Dust, 0.2f).Bursts(导弹爆炸_阿法狗));

    /// <summary>
    /// At speed 3.5 a reach of 14 gives the bomb about 4 seconds of travel, far past the gun's
    /// range of 7. Unpooled is needed because the kit's component changes the bomb's state, which a
    /// reused one would carry into its next throw.
    /// </summary>
    public static readonly Template 炸弹_工程狮 = Straight(nameof(炸弹_工程狮), "bomb", 3.5f, reach: 14f, bomb => bomb
        .Unpooled()
        .Bursts(Blasts.爆炸_继承伤害)
        .With<模块_伤害精灵>(sprite => sprite.被动触发 = true)
        .With<词条_100015_工程狮炸弹>());

    // The fusion core's bomb: bigger, with a wider blast.
    public static readonly Template 子弹_工程狮子弹大 = Straight(nameof(子弹_工程狮子弹大), "big-bomb", 3f, reach: 14f, bomb => bomb
        .Unpooled()
        .Bursts(Blasts.炸弹桶爆炸)
        .With<模块_伤害精灵>(sprite => sprite.被动触发 = true)
        .With<词条_100015_工程狮炸弹>());

    /// <summary>
    /// Only the picture of the blast: the pellets fan out over 64 degrees, 32 to either side, and
    /// hit nothing themselves. The damage belongs to 霰弹.
    /// </summary>
    public static readonly Template 霰弹火花 = Effect(nameof(霰弹火花), 0.4f, fan => fan
        .Burst("shots/slug", 16, (0.3f, 0.42f), (8f, 18f), pellets =>
            (pellets.Direction, pellets.PointsAhead, pellets.Lifetime) = ((-32f, 32f), true, (0.2f, 0.3f)))
        .Burst("puff", 6, (0.35f, 0.6f), (2f, 7f), smoke => smoke.Direction = (-35f, 35f))
        .Flare("impact", 1f, 0.12f));

    /// <summary>
    /// The collider is moved forward by 1.3, so that with a radius of 1.7 it reaches 3 ahead of the
    /// shooter and only 0.4 behind.
    /// </summary>
    public static readonly Template 霰弹 = Blast(nameof(霰弹), 1.7f, 霰弹火花, blast => blast
        .Deals(40f, 阵营.友方, Blasts.Status(状态枚举.减速, 0.4f, 2f))
        .Shoves(1.5f)
        .With<CircleCollider>(area => area.Offset = new Vector2(1.3f, 0f))
        .With<EffectCue>(cue => cue.Scale = 1f));

    public static readonly Template 狙击拖尾 = new(nameof(狙击拖尾), trail => trail
        .With<TrailRenderer>(look => (look.Colour, look.Width, look.Seconds) = (Effects.Gold, 0.3f, 0.3f))
        .With<词条_100119_狙击拖尾>());

    /// <summary>
    /// 词条_100118_生成拖尾 is handed the trail as a template of its own, 狙击拖尾, instead of the shot
    /// carrying a TrailRenderer itself.
    /// </summary>
    public static readonly Template 掩体射击 = Straight(nameof(掩体射击), "slug", 36f, 22f, shot => shot
        .Carries(120f, pierce: 3).Scaled(2f)
        .With<词条_100118_生成拖尾>(tail => tail.拖尾 = 狙击拖尾)
        .Sound(Sounds.Cannon));

    /// <summary>
    /// Carries no damage: its use is the extra healing of 80, which is set together with the flag
    /// 是否匠心鼹鼠右键. The later With&lt;模块_伤害精灵&gt; touches only 被动触发 and leaves the hit set by Carries
    /// in place.
    /// </summary>
    public static readonly Template 保养弹 = Straight(nameof(保养弹), "effects/nut", 12f, 12f, shot => shot
        .Carries(0f, pierce: -1).Scaled(2.5f)
        .With<TrailRenderer>(trail =>
            (trail.Colour, trail.Width, trail.Seconds) = (Effects.Electric.Faded(0.7f), 0.4f, 0.25f))
        .With<模块_伤害精灵>(sprite => sprite.被动触发 = true)
        .With<模块_伤害精灵_额外效果>(tuning => (tuning.是否匠心鼹鼠右键, tuning.匠心鼹鼠右键额外治疗值) = (true, 80f))
        .Sound(Sounds.Skill));

    /// <summary>
    /// The clip lasts as long as the flight: a reach of 4.5 at speed 8 takes 0.56 s. The flame is
    /// thus widest and fully faded just as it ends, so a change of speed or reach needs a new clip
    /// length. Opacity has four even keys and drops mostly in the last third.
    /// </summary>
    public static readonly Template 火焰_煤气浣 = Straight(nameof(火焰_煤气浣), "fire", 8f, 4.5f, flame => flame
        .Carries(8f, pierce: -1, 状态类.Authored(状态枚举.灼烧, 4f, seconds: 3f))
        .Girth(0.3f)
        .Playing(new Clip(0.56f)
            .Grow("", [1f, 2f, 2.6f])
            .Set<SpriteRenderer>("图", [1f, 1f, 0.9f, 0f], (look, opacity) => look.Opacity = opacity))
        .Sound(Sounds.Flame));

    /// <summary>
    /// Turns the child 图 and not the shot itself, which keeps its heading. The ramp is even and
    /// ends at 360, the same angle as 0, so the loop shows no jump.
    /// </summary>
    public static readonly Template 票票 = Straight(nameof(票票), "ticket", 14f, 8f, ticket => ticket
        .Carries(14f, pierce: 1)
        .Girth(0.26f)
        .Playing(new Clip(0.3f, loops: true).Turn("图", Curve.Ramp(0f, 360f)))
        .Sound(Sounds.Swing));

    public static readonly Template 声浪 = Effect(nameof(声浪), 0.5f, wave => wave
        .Ripple(Colour.White, 1f)
        .Burst("shots/soundwave", 10, 0.16f, 4.5f, arcs => arcs.PointsAhead = true));

    /// <summary>
    /// Deals comes before Shoves, because Shoves writes into the hit data that the area already
    /// has.
    /// </summary>
    public static readonly Template 大嗓门 = Blast(nameof(大嗓门), 2.6f, 声浪, honk => honk.Deals(30f, 阵营.友方).Shoves(1.2f));
    public static readonly Template 猩猩落地 = Blast(nameof(猩猩落地), 2f, Effects.震地爆炸, slam => slam.Deals(35f, 阵营.友方));

    public static readonly Template 烟花 = Effect(nameof(烟花), 1f, firework => firework
        .Child("burst", burst => burst.At(0f, 1.8f)
            .Burst("star", 14, (0.25f, 0.4f), (5f, 8f), stars => stars.Lifetime = (0.6f, 0.9f))
            .Burst("sparkle", 18, (0.25f, 0.45f), (2f, 10f), sparks =>
                (sparks.Colour, sparks.Lifetime) = (Effects.Blood, (0.6f, 0.9f))))
        .Ripple(Effects.Gold, 2f)
        .Sound(Sounds.Skill));

    // These fill the slots of their names.
    public static readonly Template 肚子鳄_枪口火花 = Effect(nameof(肚子鳄_枪口火花), 0.45f, smoke => smoke
        .Burst("puff", 4, (0.25f, 0.4f), (1.5f, 4f), puffs => puffs.Direction = (-25f, 25f)));

    /// <summary>
    /// The 2.5 must match the ring's radius, which Patch fixes at 2.5 for every aura. Otherwise the
    /// drawn circle would not show where the aura works.
    /// </summary>
    public static readonly Template 治疗光环_阿璞 = Patch(nameof(治疗光环_阿璞), Palette.Good, patch => patch.Heals(2.5f, 20f));

    public static readonly Template 狂暴光环_阿璞 = Patch(nameof(狂暴光环_阿璞), Effects.Blood, patch => patch
        .Boosts(2.5f, 模块_加成管理器.加成属性枚举.百分比攻击速度, 0.5f));

    /// <summary>An aura that lies on the ground for a few seconds.</summary>
    internal static Template Patch(string name, Colour colour, Action<SceneObject> aura) => new(name, patch => aura(patch
        .Tagged(阵营数据库.阵营对照表(阵营.中立友方))
        .With<RingRenderer>(ring => (ring.Radius, ring.Colour, ring.Glow) = (2.5f, colour, colour.Faded(0.3f)))
        .With<模块_销毁>()
        .Playing(new Clip(5f).Call<模块_销毁>(1f, spent => spent.摧毁()))));

    /// <summary>
    /// Carries replaces the whole hit with a new one on the friendly side, after taking the shot
    /// out of the pool; without statuses, as for 票票, the list is empty. Shoves changes just two
    /// fields of an existing hit and keeps its damage.
    /// </summary>
    extension(SceneObject shot)
    {
        /// <summary>For a shot whose state a kit changes, which must therefore be new each time.</summary>
        private SceneObject Unpooled() => shot.Without<伤害精灵对象池>();

        /// <summary>Gives a skill's shot a hit of its own.</summary>
        private SceneObject Carries(float damage, int pierce, params 状态类[] statuses) =>
            shot.Unpooled().With<模块_伤害精灵>(sprite =>
            sprite.伤害数据 = new() { 攻击伤害 = damage, 穿透数量 = pierce, 所属阵营 = 阵营.友方, 造成状态 = [.. statuses] });

        private SceneObject Shoves(float distance) => shot.With<模块_范围伤害精灵>(area =>
            (area.伤害数据.是否击退, area.伤害数据.击退参数) = (true, UnitRecipes.Shove(distance)));
    }
}
