using static Pelomar.Content.EffectRecipes;
using static Pelomar.Content.ProjectileArchetypes;

namespace Pelomar.Content;

/// <summary>What the heroes' kit perks swap into their guns, each filling the slot of its name.</summary>
public static class KitPerkShots
{
    // The crocodile's gathered barrel: a long, fast round.
    public static readonly Template 子弹_肚子鳄_狙击 = Straight(nameof(子弹_肚子鳄_狙击), "croc-sniper", 30f, 9f, shot => shot
        .Girth(0.15f).Trail(Effects.Poison, 0.1f));

    // The gorilla's long-range gun, for a unit that trained with it.
    public static readonly Template 子弹_阿璞的机械猩猩_远程 = Straight(nameof(子弹_阿璞的机械猩猩_远程), "gorilla-round", 16f, 6f,
        shot => shot.Girth(0.25f).Trail(Effects.Fire, 0.2f));

    // The knight's flying swords.
    public static readonly Template 子弹_水母九剑 = Straight(nameof(子弹_水母九剑), "jelly-sword", 14f, 5f, shot => shot
        .Girth(0.3f).Trail(Effects.Water, 0.15f));

    // Carrot shrapnel, for the rabbit's bursting rounds.
    public static readonly Template 八酱爆炸火花 = Effect(nameof(八酱爆炸火花), 0.45f, burst => burst
        .Burst("shots/carrot", 10, (0.3f, 0.45f), (6f, 14f), shards => shards.PointsAhead = true)
        .Burst("puff", 5, (0.3f, 0.5f), (2f, 6f))
        .Flare("impact", 1f, 0.12f));

    // Deals the hit of the bullet that carried it.
    public static readonly Template 爆炸_八酱爆炸 = Blast(nameof(爆炸_八酱爆炸), 1.2f, 八酱爆炸火花);
}
