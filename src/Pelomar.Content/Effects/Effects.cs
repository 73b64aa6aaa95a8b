using static Pelomar.Content.EffectRecipes;

namespace Pelomar.Content;

/// <summary>Sparks, puffs and blasts: what is only there to be seen and heard.</summary>
public static class Effects
{
    public static readonly Colour Fire = Colour.Hex("#ffa53a");
    public static readonly Colour Water = Colour.Hex("#6fc8f5");
    public static readonly Colour Poison = Colour.Hex("#9be05a");
    public static readonly Colour Electric = Colour.Hex("#8ff0ff");
    public static readonly Colour Gold = Palette.Gold;
    public static readonly Colour Blood = Palette.Danger;
    public static readonly Colour Dust = Colour.Hex("#f3e2c7");

    /// <summary>Sticky amber, darker than fire so that a honey splash never passes for a bomb.</summary>
    public static readonly Colour Honey = Colour.Hex("#e0901a");

    public static readonly Template 普通攻击效果 = Effect(nameof(普通攻击效果), 0.16f, hit => hit
        .Burst("impact", 1, (0.4f, 0.5f), 0f, star =>
        {
            star.Lifetime = 0.13f;
            star.Angle = (0f, 360f);
            star.Area = new Vector2(0.18f);
        }));

    public static readonly Template 枪口火花 = Effect(nameof(枪口火花), 0.06f, flash => flash
        .Scaled(0.8f)
        .Showing(Sprite.Named("effects/muzzle"), DrawLayer.Effects));

    public static readonly Template 落地尘土 = Effect(nameof(落地尘土), 0.5f, dust => dust
        .Burst("puff", 7, (0.25f, 0.4f), (1.5f, 3f), puffs => (puffs.Colour, puffs.Layer) = (Dust, DrawLayer.Shadows))
        .Sound(Sounds.Place));

    public static readonly Template 植物残骸 = Effect(nameof(植物残骸), 0.6f, remains => remains
        .Burst("puff", 4, (0.3f, 0.45f), (1f, 2.2f))
        .Debris("leaf", 3, 0.28f));

    public static readonly Template 机械残骸 = Effect(nameof(机械残骸), 0.6f, remains => remains
        .Burst("puff", 5, (0.3f, 0.5f), (1f, 2.2f), smoke => smoke.Colour = Colour.Hex("#8b8496"))
        .Debris("nut", 4, 0.24f));

    /// <summary>An own unit destroyed in battle: its wreck, and a flash that the player notices.</summary>
    public static readonly Template 单位损毁 = Effect(nameof(单位损毁), 0.7f, wreck => wreck
        .Ripple(Colour.Hex("#ff6b57"), 1.2f)
        .Flare("puff", 1.6f, 0.35f)
        .Burst("puff", 7, (0.35f, 0.6f), (1.2f, 2.8f), smoke => smoke.Colour = Colour.Hex("#8b8496"))
        .Debris("nut", 6, 0.3f));

    public static readonly Template 烟雾效果 = Effect(nameof(烟雾效果), 0.5f, smoke => smoke
        .Burst("puff", 8, (0.4f, 0.65f), (1f, 3f)));

    public static readonly Template 核弹烟雾 = Effect(nameof(核弹烟雾), 1.3f, cloud => cloud
        .Burst("puff", 14, (0.8f, 1.4f), (1f, 5f), smoke =>
        {
            smoke.Direction = (55f, 125f);
            smoke.Lifetime = (0.8f, 1.2f);
            smoke.Drag = 2f;
            smoke.Colour = Fire;
        }));

    public static readonly Template 击退效果 = Effect(nameof(击退效果), 0.7f, skid => skid
        .Child("尘", dust => dust.At(0f, -Figures.Sink).Burst("puff", 0, (0.18f, 0.28f), 0.4f, puffs =>
        {
            puffs.Rate = 18f;
            puffs.Colour = Dust;
            puffs.Layer = DrawLayer.Shadows;
        })));

    public static readonly Template 吃金币效果 = Effect(nameof(吃金币效果), 0.5f, glint => glint
        .Burst("sparkle", 4, (0.18f, 0.3f), (1.5f, 3f), sparks => sparks.Colour = Gold));

    public static readonly Template 金币效果 = Effect(nameof(金币效果), 0.6f, coins => coins.Debris("pickups/coin", 5, 0.3f));

    public static readonly Template 连锁导电 = Effect(nameof(连锁导电), 0.5f, arcs => arcs
        .Burst("zap", 6, (0.22f, 0.34f), (3f, 6f)).Ripple(Electric, 1.2f).Sound(Sounds.Spark));

    public static readonly Template 战吼特效 = Effect(nameof(战吼特效), 0.6f, cry => cry.Ripple(Gold, 0.9f).Rising("up", 2, Gold));
    public static readonly Template 通用提升效果_静音版 = Effect(nameof(通用提升效果_静音版), 0.6f, boost => boost.Rising("up", 3, Gold));
    public static readonly Template 通用提升效果 = new(nameof(通用提升效果), boost => boost.Like(通用提升效果_静音版).Sound(Sounds.Heal));

    public static readonly Template 不合理异常特效 = Effect(nameof(不合理异常特效), 0.6f, oddity => oddity
        .Ripple(Colour.Hex("#c56ad8"), 1f).Rising("fright", 3));

    public static readonly Template 吞噬效果 = Effect(nameof(吞噬效果), 0.6f, gulp => gulp.Ripple(Blood, 1.1f).Rising("drumstick", 2));
    public static readonly Template 被吞噬效果 = Effect(nameof(被吞噬效果), 0.6f, eaten => eaten.Flare("puff", 1f, 0.3f).Debris("nut", 3, 0.22f));
    public static readonly Template 饥饿效果 = Effect(nameof(饥饿效果), 0.6f, hunger => hunger.Rising("drumstick", 1));
    public static readonly Template 吃饱效果 = Effect(nameof(吃饱效果), 0.6f, content => content.Rising("heart", 3));
    public static readonly Template 洋葱皮掉落效果 = Effect(nameof(洋葱皮掉落效果), 0.6f, peel => peel.Debris("leaf", 5, 0.32f));

    public static readonly Template 幸运轮盘效果 = Effect(nameof(幸运轮盘效果), 0.6f, luck => luck
        .Ripple(Gold, 1.3f).Debris("star", 6, 0.3f));

    // Blasts are drawn for a radius of 1 and scaled to the real one.
    public static readonly Template 火焰爆炸 = Blast(nameof(火焰爆炸), Fire, "flame", Sounds.Explosion);
    /// <summary>A splash with flung drops, so that a wave never passes for the blue-white star of a spark.</summary>
    public static readonly Template 水花爆炸 = Blast(nameof(水花爆炸), Water, "shots/water", Sounds.Splash, "splash");
    public static readonly Template 咖啡爆炸 = Blast(nameof(咖啡爆炸), Colour.Hex("#a9713f"), "shots/coffee", Sounds.Splash);
    public static readonly Template 毒液爆炸 = Blast(nameof(毒液爆炸), Poison, "bubble", Sounds.Splash);
    public static readonly Template 电磁爆炸 = Blast(nameof(电磁爆炸), Electric, "zap", Sounds.Spark);
    public static readonly Template 冰雪爆炸 = Blast(nameof(冰雪爆炸), Colour.Hex("#c2dcff"), "snowflake", Sounds.Splash);
    /// <summary>A blow that cracks the ground: a cloud of dust split by cracks, so that it never passes for a frost.</summary>
    public static readonly Template 震地爆炸 = Blast(nameof(震地爆炸), Dust, "star", Sounds.Cannon, "quake");
    public static readonly Template 石化爆炸 = Blast(nameof(石化爆炸), Colour.Hex("#a9b3a0"), "stone", Sounds.Cannon);
    public static readonly Template 咸水爆炸 = Blast(nameof(咸水爆炸), Colour.Hex("#3f8fd8"), "drop", Sounds.Splash);
    public static readonly Template 怒气爆炸 = Blast(nameof(怒气爆炸), Blood, "anger", Sounds.Cannon);
    public static readonly Template 蒸汽爆炸 = Blast(nameof(蒸汽爆炸), Colour.Hex("#c4bfcc"), "puff", Sounds.Explosion, "puff");
    public static readonly Template 核爆炸 = Blast(nameof(核爆炸), Colour.Hex("#ffe45c"), "blast", Sounds.Explosion);
    public static readonly Template 獠牙爆炸 = Blast(nameof(獠牙爆炸), Colour.Hex("#f6f1ff"), "fang", Sounds.Cannon, "bite");
    public static readonly Template 蜜汁爆炸 =
        Blast(nameof(蜜汁爆炸), Honey, "shots/honey-drop", Sounds.Splash, "patch", Honey.Darker(0.2f));
    public static readonly Template 橘汁爆炸 =
        Blast(nameof(橘汁爆炸), Colour.Hex("#ff8a2b"), "shots/orange", Sounds.Splash, "splash", Colour.Hex("#ffe3b0"));
    /// <summary>A bang that blinds: rays of white light, so that it never passes for a frost or a bomb.</summary>
    public static readonly Template 闪光爆炸 =
        Blast(nameof(闪光爆炸), Colour.Hex("#fff7c4"), "sparkle", Sounds.Explosion, "flash", Colour.Hex("#fffbe6"));
    /// <summary>A hail of shot: a spray of pellet hits, so that it never passes for the orange star of a fire.</summary>
    public static readonly Template 弹雨爆炸 =
        Blast(nameof(弹雨爆炸), Colour.Hex("#d8a84a"), "shots/buckshot", Sounds.Cannon, "hail");

    public static readonly Template Boss死亡反馈 = new(nameof(Boss死亡反馈), finale => finale
        .With<EffectCue>(cue => (cue.Effect, cue.Scale) = (火焰爆炸, 3f))
        .With<词条_100044_Boss死亡反馈>()
        .With<词条_100034_定时销毁>(end => end.计时器 = 0.9f));

    /// <param name="flare">The shape that fills the blast at its peak: a star for what bursts, a splat for what splashes.</param>
    /// <param name="fadesTo">What the cloud thins into; a goo that clings keeps its own colour.</param>
    private static Template Blast(
        string name, Colour colour, string bits, string sound, string flare = "blast", Colour? fadesTo = null) =>
        Effect(name, 0.55f, blast => blast
            .Ripple(colour, 1f)
            .Burst("puff", 7, (0.35f, 0.55f), (1.5f, 3.8f), smoke =>
                (smoke.Colour, smoke.EndColour) = (colour, fadesTo ?? Colour.White))
            .Flare(flare, 1.5f, 0.16f, colour)
            .Burst(bits, 5, (0.14f, 0.22f), (3f, 5.5f))
            .Sound(sound));
}
