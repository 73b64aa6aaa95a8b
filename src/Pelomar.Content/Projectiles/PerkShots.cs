using static Pelomar.Content.ProjectileArchetypes;

namespace Pelomar.Content;

/// <summary>The bullets that the talents' perks swap in, each filling the slot of its name.</summary>
public static class PerkShots
{
    // The tank conversion's shell: heavy and slow. The perk makes each one burst.
    public static readonly Template 子弹_基地车_坦克 = Straight(nameof(子弹_基地车_坦克), "tank-shell", 12f, 9f, shot => shot
        .Girth(0.3f).Trail(Effects.Fire, 0.2f));

    // The radiation armour's gas: it poisons enemies, never friends.
    public static readonly Template 毒气_放射 = Splash(nameof(毒气_放射), 1f, puff => puff
        .Deals(1f, 阵营.友方, Blasts.Status(状态枚举.中毒, 3f, 1f)));

    // A patch that the hero leaves while charging; it seeps its gas once a second for 5 s.
    public static readonly Template 毒气带 = new(nameof(毒气带), gas => gas
        .With<SpriteRenderer>(cloud => (cloud.Sprite, cloud.Colour, cloud.Layer) =
            (Sprite.Named("effects/patch"), Colour.Hex("#d7f04a").Faded(0.5f), DrawLayer.Marks))
        .Burst("bubble", 0, (0.12f, 0.22f), 0.5f, bubbles =>
        {
            bubbles.Loops = true;
            bubbles.Rate = 6f;
            bubbles.Direction = 90f;
            bubbles.Area = new Vector2(0.8f, 0.55f);
        })
        .With<模块_定时生成>(seep => (seep.生成物, seep.计时器) = (毒气_放射, 1f))
        .With<词条_100001_毒气带倒计时>());
}
