using static Pelomar.Content.ProjectileArchetypes;

namespace Pelomar.Content;

/// <summary>The shots and blasts of the units with shot patterns and shot prices, and the slots their skills fill.</summary>
public static class PatternShots
{
    public static readonly Template 子弹_蜜蜂导弹 = Straight(nameof(子弹_蜜蜂导弹), "bee-missile", 11f, 9f, shot => shot
        .Trail(Effects.Fire, 0.1f));

    public static readonly Template 蜂蜜溅射 = Blast(nameof(蜂蜜溅射), 0.6f, Effects.蜜汁爆炸);

    // Whatever it leaves on a hit, a crit of the medic bee tower turns into a healing bee.
    public static readonly Template 子弹_蜂蜜弹 = Straight(nameof(子弹_蜂蜜弹), "honey-drop", 12f, 8f, shot => shot
        .Trail(Effects.Gold, 0.12f)
        .With<模块_伤害精灵>(sprite => sprite.触发召唤物.Add(蜂蜜溅射)));

    public static readonly Template 子弹_大胡萝卜 = Straight(nameof(子弹_大胡萝卜), "carrot", 12f, 10f, shot => shot
        .Girth(0.3f).Trail(Effects.Fire, 0.24f));

    public static readonly Template 子弹_霰弹 = Straight(nameof(子弹_霰弹), "buckshot", 16f, 4.5f);

    // Slow on purpose: the egg grows and hits harder the longer it flies. Each flight starts afresh, so it is not pooled.
    public static readonly Template 子弹_元气蛋 = Straight(nameof(子弹_元气蛋), "spirit-egg", 5f, 9f, shot => shot
        .With<词条_100168_元气蛋子弹>(egg => egg.伤害精灵 = shot.Get<模块_伤害精灵>())
        .Without<伤害精灵对象池>());

    // Coins are flicked at a random speed and pick up speed after a second; each flight draws afresh.
    public static readonly Template 子弹_纸箱硬币 = Straight(nameof(子弹_纸箱硬币), "arcade-token", 4f, 9f, shot => shot
        .With<词条_100158_随机子弹速度>()
        .With<词条_100208_浣熊老板票票子弹>()
        .Without<伤害精灵对象池>());

    public static readonly Template 子弹_灯笼光弹 = Straight(nameof(子弹_灯笼光弹), "lantern-orb", 12f, 9f, shot => shot
        .Girth(0.26f).Trail(Effects.Electric, 0.2f));

    public static readonly Template 子弹_光能蛋 = Straight(nameof(子弹_光能蛋), "solar-egg", 13f, 10f, shot => shot
        .Trail(Effects.Gold, 0.14f));

    public static readonly Template 子弹_海螺波 = Straight(nameof(子弹_海螺波), "soundwave", 9f, 8f, shot => shot
        .Girth(0.3f));

    public static readonly Template 子弹_风刃 = Straight(nameof(子弹_风刃), "gust", 13f, 7f, shot => shot
        .Girth(0.2f));

    public static readonly Template 子弹_线膛弹 = Straight(nameof(子弹_线膛弹), "rifled-round", 24f, 10f, shot => shot
        .Trail(Effects.Fire, 0.1f));

    public static readonly Template 破甲爆炸 = Blast(nameof(破甲爆炸), 1.6f, Effects.震地爆炸);

    public static readonly Template 地鼠爆炸 = Blast(nameof(地鼠爆炸), 1.4f, Effects.火焰爆炸);
}
