/*
 * Builds short-lived visual and sound effects by chaining calls on a SceneObject. Effect makes a
 * pooled template with a set life and hands the object to a recipe; each extension adds something
 * to it and returns it for the next call. Flare, Debris and Rising are all Burst with different
 * settings, so a change to Burst's defaults reaches them wherever they do not override it.
 */
namespace Pelomar.Content;

/// <summary>The words that effects are written in.</summary>
public static class EffectRecipes
{
    /// <summary>A pooled effect that ends by itself.</summary>
    public static Template Effect(string name, float seconds, Action<SceneObject> recipe) => new(name, effect =>
        recipe(effect.With<粒子对象池>().With<EffectLife>(life => life.Seconds = seconds)));

    extension(SceneObject effect)
    {
        /// <summary>Throws copies of a drawing from effects/ outwards, all at once.</summary>
        public SceneObject Burst(string drawing, int count, Spread size, Spread speed, Action<ParticleEmitter>? tune = null)
        {
            effect.Add<ParticleEmitter>(emitter =>
            {
                // A name without a slash is looked up under effects/, so "puff" becomes
                // "effects/puff", while "shots/water" is used as it stands.
                emitter.Sprite = Sprite.Named(drawing.Contains('/') ? drawing : $"effects/{drawing}");
                emitter.Burst = count;
                emitter.Size = size;
                emitter.Speed = speed;
                emitter.Duration = 0.05f;
                // Particle life is set apart from the seconds given to Effect, so keep the two in
                // step when changing either.
                emitter.Lifetime = (0.3f, 0.45f);
                emitter.Drag = 5f;
                // Runs last so that the caller's settings win over the defaults above.
                tune?.Invoke(emitter);
            });
            return effect;
        }

        /// <summary>One drawing that swells and fades where it is.</summary>
        public SceneObject Flare(string drawing, float size, float seconds, Colour? colour = null) =>
            effect.Burst(drawing, 1, size * 0.6f, 0f, flare =>
            {
                // The drawing starts at 0.6 of the size and grows by 1.7, ending close to the size
                // asked for: 1.5 goes from 0.9 to about 1.53.
                flare.Lifetime = seconds;
                flare.EndScale = 1.7f;
                flare.Angle = (0f, 360f);
                flare.Colour = colour ?? Colour.White;
            });

        /// <summary>Debris that is tossed up and falls back.</summary>
        public SceneObject Debris(string drawing, int count, float size) =>
            effect.Burst(drawing, count, (size * 0.7f, size), (2f, 4f), bits =>
            {
                // 90 points straight up, so this fan throws every piece upwards before gravity
                // turns it.
                bits.Direction = (30f, 150f);
                bits.Gravity = new Vector2(0f, -14f);
                // Clears Burst's drag of 5, which would otherwise brake the toss.
                bits.Drag = 0f;
                bits.Angle = (0f, 360f);
                bits.Spin = (-400f, 400f);
                bits.Lifetime = (0.4f, 0.55f);
            });

        /// <summary>Drawings that drift up from a figure.</summary>
        public SceneObject Rising(string drawing, int count, Colour? colour = null, float speed = 1.1f) =>
            effect.Burst(drawing, count, (0.22f, 0.32f), (speed * 0.6f, speed), marks =>
            {
                marks.Direction = 90f;
                marks.Drag = 0f;
                marks.Lifetime = (0.45f, 0.6f);
                marks.Area = new Vector2(0.35f, 0.25f);
                marks.IsLocal = true;
                marks.Colour = colour ?? Colour.White;
            });

        /// <summary>A ring on the ground that spreads to a radius and fades.</summary>
        public SceneObject Ripple(Colour colour, float radius, float seconds = 0.35f) => effect.Child("波纹", ripple => ripple
            .With<RingRenderer>(ring =>
            {
                // Radius and opacity are left to the clip below: a radius of 1.2 opens at 0.24,
                // reaches 1.02 at key 0.4 and ends at 1.2.
                ring.Colour = colour;
                ring.Glow = colour.Faded(0.35f);
                ring.Width = 0.07f;
            })
            .Playing(new Clip(seconds)
                .Set<RingRenderer>("", Curve.Linear((0f, 0.2f), (0.4f, 0.85f), (1f, 1f)), (ring, share) => ring.Radius = share * radius)
                .Set<RingRenderer>("", [1f, 1f, 0f], (ring, opacity) => ring.Opacity = opacity)));

        public SceneObject Sound(string group)
        {
            // Playing on enable, not on creation, lets a pooled copy sound again when it is
            // reused.
            effect.Add<SoundSource>(source => (source.Group, source.PlaysWhenEnabled) = (group, true));
            return effect;
        }
    }
}
