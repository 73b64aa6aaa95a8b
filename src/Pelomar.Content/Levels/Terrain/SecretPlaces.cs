/*
 * Hides a small scene at each place that a field's plan marks 1, 2 or 3. AddSecret builds one
 * trigger object there with two children, a visible thicket and an inactive inside, and puts both
 * the given SecretPlace component and a Discovery on it. When the hero enters the trigger,
 * Discovery swaps the children.
 */
namespace Pelomar.Content;

/// <summary>The hidden corners of a few levels. Each looks like a thicket until the hero walks in.</summary>
internal static class SecretPlaces
{
    public static void AddSecretPlaces(this SceneObject terrain, Battlefield field)
    {
        // Each thing is a sprite, its offset from the mark and its scale. A field without the mark
        // gets nothing.
        terrain.AddSecret<模块_世外桃源_触发区域>(field, "1",
            ("events/spring", 0, -0.3f, 0.9f),
                ("areas/valley/tall", -1f, 0.5f, 1f), ("areas/valley/tall", 1f, 0.6f, 0.8f));
        terrain.AddSecret<模块_神秘办公室_触发区域>(field, "2",
            ("units/青檐工作室", 0, 0.4f, 1.3f), ("units/禽甲青禾", -1f, -0.3f, 1f), ("units/禽甲苒苒", 1f, -0.3f, 1f));
        terrain.AddSecret<模块_鼹鼠大家族_触发区域>(field, "3",
            ("heroes/匠心鼹鼠", -0.7f, 0.3f, 0.9f), ("heroes/匠心鼹鼠", 0.5f, 0.5f, 0.7f), ("heroes/匠心鼹鼠", 1f, -0.3f, 0.45f),
            ("events/campfire", 0, -0.5f, 0.5f));
    }

    private static void AddSecret<T>(
        this SceneObject terrain, Battlefield field, string mark,
        params (string Sprite, float X, float Y, float Scale)[] things)
        where T : SecretPlace, new()
    {
        foreach (var place in field.Find(mark))
        {
            // The collider sits on the same object as the Discovery added below, which is how
            // OnTriggerEnter hears of it. As a trigger it lets the hero walk in.
            var secret = terrain.AddChild("secret").At(place).OnLayer(Layers.Reserved).With<T>()
                .With<CircleCollider>(area => (area.Radius, area.IsTrigger) = (1.1f, true));
            var (thicket, inside) = (secret.AddChild("thicket"), secret.AddChild("inside").Inactive());
            foreach (var at in (Vector2[])[new(-0.8f, 0.2f), new(0.8f, 0.3f), new(0, -0.4f)])
            {
                thicket.AddChild("cover").At(at).Showing(field.Area.Art("tall"), DrawLayer.Figures)
                    .With<StandsAmongUnits>();
            }

            var glint = thicket.AddChild("glint").At(0.4f, 0.6f)
                .Showing(Sprite.Named("effects/sparkle"), DrawLayer.Overhead);
            // The sparkle stays at nothing for four keys, swells to 1.3 and vanishes, so it glints
            // just once in each three-second loop.
            glint.Playing(
                new Clip(3f, loops: true).Grow("", [0f, 0f, 0f, 0f, 1.3f, 0f]));

            foreach (var (sprite, x, y, scale) in things)
            {
                inside.AddChild("thing").At(x, y).Scaled(scale).Showing(Sprite.Named(sprite), DrawLayer.Figures)
                    .With<StandsAmongUnits>();
            }

            secret.With<Discovery>(discovery => (discovery.Thicket, discovery.Inside) = (thicket, inside));
        }
    }

    /// <summary>Parts the thicket for the hero.</summary>
    private sealed class Discovery : Component
    {
        [Authored] public SceneObject Thicket = null!;
        [Authored] public SceneObject Inside = null!;

        protected override void OnTriggerEnter(Collider other)
        {
            // Other units do not open the thicket. The active inside doubles as the record of
            // discovery, so coming back neither swaps anything nor plays the sound again.
            if (other.Owner.Name != 常数类.命名_玩家 || Inside.IsActive)
            {
                return;
            }

            Thicket.SetActive(false);
            Inside.SetActive(true);
            Audio.Play(Sounds.Unlock);
        }
    }
}
