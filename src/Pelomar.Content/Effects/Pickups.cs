/*
 * Builds pickups on one shared body, made by Pickup: a trigger circle, a drawing and the hop, to
 * which a recipe adds the module for what it gives. Fakes start from a real coin's template, so
 * they must stay below the coins, as static fields are filled from the top.
 */
namespace Pelomar.Content;

/// <summary>What drops on the field. It hops where it fell, then flies to the hero.</summary>
public static class Pickups
{
    public static readonly Template 动力 = Pickup(nameof(动力), "power", orb => orb.With<模块_拾取精灵_动力>());

    public static readonly Template 小动力 = Pickup(nameof(小动力), "power", orb => orb
        .Scaled(0.6f).With<模块_拾取精灵_动力>(power => power.是否小动力 = true));

    public static readonly Template 掉落_货币小 = Pickup(nameof(掉落_货币小), "coin", coin => coin.With<模块_拾取精灵_货币>());

    public static readonly Template 掉落_货币大 = Pickup(nameof(掉落_货币大), "big-coin", coin => coin
        .With<模块_拾取精灵_货币>(money => money.是否大货币 = true));

    public static readonly Template 假币小 = Fake(nameof(假币小), 掉落_货币小);
    public static readonly Template 假币大 = Fake(nameof(假币大), 掉落_货币大);

    public static readonly Template 掉落_回血 = Pickup(nameof(掉落_回血), "repair-kit", kit => kit
        .With<模块_拾取精灵_回血>(healing => healing.回血音效 = kit.Add<SoundSource>(sound => sound.Group = Sounds.Heal)));

    /// <summary>
    /// Keys are shares of the clip, so the pull starts at 0.4 × 1.3 = 0.52 seconds and reaches 13
    /// at its end. The hop moves the drawing alone; the collider stays on the ground.
    /// </summary>
    private static readonly StateMachine Hop = new StateMachine()
        .State("hop", new Clip(1.3f)
            .Move("图", y: Curve.Eased((0f, 0f), (0.14f, 0.6f), (0.3f, 0f), (0.38f, 0.15f), (0.46f, 0f)))
            .Set<模块_拾取精灵_移动>("", Curve.Linear((0.4f, 0f), (1f, 13f)), (flight, speed) => flight.吸附速度 = speed))
        .State("bob", new Clip(0.8f, loops: true).Move("图", y: [0f, 0.08f, 0f]))
        .Then("hop", "bob");

    /// <summary>
    /// The flight speed starts at 0, which holds the pickup where it fell until Hop raises it. The
    /// recipe runs last, on the complete body.
    /// </summary>
    private static Template Pickup(string name, string drawing, Action<SceneObject> recipe) => new(name, pickup => recipe(pickup
        .OnLayer(Layers.Items)
        .With<CircleCollider>(reach => (reach.Radius, reach.IsTrigger) = (0.25f, true))
        .With<模块_拾取精灵_移动>(flight => flight.吸附速度 = 0f)
        .Playing(Hop)
        .Child("图", part => part.Showing(Sprite.Named($"pickups/{drawing}"), DrawLayer.Air))));

    private static Template Fake(string name, Template real) =>
        new(name, coin => coin.Like(real).With<模块_拾取精灵_货币>(money => money.是否假货币 = true));
}
