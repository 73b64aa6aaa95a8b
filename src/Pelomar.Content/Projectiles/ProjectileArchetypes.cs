namespace Pelomar.Content;

/// <summary>The kinds of projectile and blast. The attacker supplies damage, statuses and pierce.</summary>
public static class ProjectileArchetypes
{
    private static readonly 弹道数据模板 Arc = new()
    {
        Name = "抛物线",
        曲线点列表 = [Vector2.Zero, new(0f, 6.5f), Vector2.Zero],
        速度变化曲线 = Curve.Ramp(0f, 1f),
    };

    private static readonly StateMachine Swing = StateMachine.Playing(new Clip(0.2f)
        .Set<SpriteRenderer>("图", [0.6f, 1f, 0.8f, 0f], (look, opacity) => look.Opacity = opacity));

    /// <summary>Flies straight until it has covered <paramref name="reach"/>.</summary>
    /// <param name="drawing">A name under shots/, or any sprite's whole name.</param>
    public static Template Straight(
        string name, string drawing, float speed, float reach = 10f, Action<SceneObject>? recipe = null) =>
        Projectile(name, drawing, reach / speed, shot =>
        {
            shot.With<模块_伤害精灵_飞行>(flight => flight.飞行速度 = speed);
            recipe?.Invoke(shot);
        });

    /// <summary>A blow at arm's length: a short, wide shot that fades as it goes.</summary>
    public static Template Melee(string name, string drawing, float reach, float radius) =>
        Straight(name, drawing, speed: reach / 0.2f, reach, blow => blow.Fades(radius));

    /// <summary>A trap's blow, which hits whatever walks within a radius of it.</summary>
    public static Template Underfoot(string name, string drawing, float radius) =>
        Straight(name, drawing, speed: 1.5f, reach: 0.3f, blow => blow.Fades(radius).OnLayer(Layers.GroundShots));

    /// <summary>Arcs over everything and bursts where it lands.</summary>
    public static Template Lobbed(
        string name, string drawing, float speed, Func<Template> blast, Action<SceneObject>? recipe = null) =>
        Projectile(name, drawing, seconds: 6f, shell => shell
            .Bursts(blast())
            .With<模块_伤害精灵_弹道飞行>(flight =>
            {
                flight.弹道数据 = Arc;
                flight.飞行速度 = speed;
                flight.是否落地触发攻击 = true;
                flight.是否落地延迟死亡 = false;
            })
            .Then(recipe));

    /// <summary>An area that deals the hit of whatever set it off.</summary>
    public static Template Blast(string name, float radius, Template look, Action<SceneObject>? recipe = null) =>
        Area(name, radius, cue => (cue.Effect, cue.Scale) = (look, radius), recipe);

    /// <summary>A blast that shows nothing of its own, as the hurting part of a patch that is seen already.</summary>
    public static Template Splash(string name, float radius, Action<SceneObject> recipe) => Area(name, radius, null, recipe);

    private static Template Area(string name, float radius, Action<EffectCue>? look, Action<SceneObject>? recipe)
    {
        // Made once for every copy, since blasts are made by the hundred a second; for the same reason an ended copy
        // waits in its pool to be used again.
        Action<CircleCollider> trigger = area => (area.Radius, area.IsTrigger) = (radius, true);
        return new(name, blast =>
        {
            blast.OnLayer(Layers.Shots)
                .With(trigger)
                .With<模块_范围伤害精灵>(static area => (area.前置生命周期, area.生命周期) = (0.02f, 0.15f))
                .With<伤害精灵对象池>(static pool => pool.是否加入对象池 = true);
            if (look is not null)
            {
                blast.With(look);
            }

            recipe?.Invoke(blast);
        });
    }

    extension(SceneObject shot)
    {
        public SceneObject Girth(float radius) => shot.With<CircleCollider>(body => body.Radius = radius);

        public SceneObject Trail(Colour colour, float width = 0.12f) => shot.With<伤害精灵对象池>(pool => pool.拖尾 =
            shot.Add<TrailRenderer>(trail =>
            {
                trail.Colour = colour.Faded(0.6f);
                trail.Width = width;
                trail.Seconds = 0.09f;
                trail.Order = -1;
            }));

        /// <summary>Ends in a blast, which does the damage in its place.</summary>
        public SceneObject Bursts(Template blast) => shot.With<模块_伤害精灵>(sprite => sprite.亡语召唤物.Add(blast));

        /// <summary>Gives a blast a hit of its own, dealt in the name of one side.</summary>
        public SceneObject Deals(float damage, 阵营 side, params 状态类[] statuses) => shot.With<模块_范围伤害精灵>(area =>
        {
            area.固定属性 = true;
            area.伤害数据 = new() { 攻击伤害 = damage, 所属阵营 = side, 造成状态 = [.. statuses] };
        });

        /// <summary>Makes a blast wait, behind a warning ring.</summary>
        public SceneObject Fused(float seconds) => shot
            .With<模块_范围伤害精灵>(area => area.前置生命周期 = seconds)
            .With<EffectCue>(cue => cue.Delay = seconds)
            .With<RingRenderer>(warning =>
            {
                warning.Radius = shot.Require<CircleCollider>().Radius;
                warning.Colour = Effects.Blood;
                warning.Glow = Effects.Blood.Faded(0.35f);
                warning.GlowDepth = 1f;
            });
    }

    private static SceneObject Fades(this SceneObject blow, float radius) =>
        blow.Girth(radius).Playing(Swing);

    private static Template Projectile(string name, string drawing, float seconds, Action<SceneObject> recipe) =>
        new(name, shot => recipe(shot
            .OnLayer(Layers.Shots)
            .With<CircleCollider>(body => (body.Radius, body.IsTrigger) = (0.16f, true))
            .With<伤害精灵对象池>()
            .With<模块_伤害精灵>(sprite => sprite.生命周期 = seconds)
            .Child("图", part => part.Showing(Sprite.Named(drawing.Contains('/') ? drawing : $"shots/{drawing}"), DrawLayer.Air))));
}
