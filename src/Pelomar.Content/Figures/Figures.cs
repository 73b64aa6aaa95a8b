namespace Pelomar.Content;

/// <summary>Builds the visible side of anything that stands on the field: body, weapon, shadow and health bar.</summary>
public static class Figures
{
    /// <summary>How far the feet lie below the object, whose place is where shots are aimed.</summary>
    public const float Sink = 0.3f;

    /// <summary>The part that walks, breathes and dies; it pivots at the feet.</summary>
    public const string Trunk = "身体";

    /// <summary>The body's drawing.</summary>
    public const string Drawing = Trunk + "/图";

    /// <summary>The weapon's drawing.</summary>
    public const string Weapon = Trunk + "/武器座/武器";

    extension(SceneObject figure)
    {
        /// <summary>The renderer of the body's drawing.</summary>
        public SpriteRenderer BodyRenderer => figure.Require<FigureFeedback>().Body;

        /// <summary>Where shots leave: the weapon's muzzle, or the middle of a figure that has none.</summary>
        public SceneObject Muzzle => figure.FindChild("炮筒/炮口")!;

        public SceneObject Figure(Sprite drawing, Gait gait, Entrance entrance)
        {
            var trunk = figure.With<SortingGroup>().AddChild(Trunk).At(0f, -Sink);
            var body = trunk.AddChild("图").Add<SpriteRenderer>(look => look.Sprite = drawing);
            var barrel = figure.AddChild("炮筒").Child("炮口");
            return figure
                .Shadow(drawing.Size.X * (gait == Gait.Flies ? 0.55f : 0.9f))
                .With<FigureFeedback>(feedback => feedback.Body = body)
                .Moves(gait, entrance)
                .Arm(body, barrel);
        }

        /// <summary>Gives the figure another way of moving, in place of its archetype's.</summary>
        public SceneObject Moves(Gait gait, Entrance entrance = Entrance.Pops)
        {
            foreach (var part in figure.FindChild(Trunk)!.GetAllInChildren<SpriteRenderer>())
            {
                part.Layer = gait switch { Gait.Flies => DrawLayer.Air, Gait.Lies => DrawLayer.Shadows, _ => DrawLayer.Figures };
            }

            // The trunk and what it carries are only drawings: shots leave from the barrel, which no clip moves.
            return figure.With<Animator>(animator =>
            {
                animator.Use(Motions.Life(gait, entrance)).Add(Motions.Strike);
                animator.PosesOnlyInView = true;
            });
        }

        public SceneObject Shadow(float width) => figure.Child("影子", shadow => shadow
            .At(0f, -Sink)
            .With<SpriteRenderer>(look =>
            {
                look.Sprite = Sprite.Named("effects/shadow");
                look.Size = new Vector2(width, MathF.Min(width * 0.32f, 0.55f));
                (look.Layer, look.Order) = (DrawLayer.Shadows, -1);
            }));

        /// <summary>A bar over the head that shows once the figure is hurt.</summary>
        public SceneObject HealthBar(Colour colour)
        {
            var bounds = figure.BodyRenderer.Sprite!.Bounds;
            var bar = figure.AddChild("血条").At(0f, bounds.Max.Y - Sink + 0.12f).Add<BarRenderer>(bar =>
            {
                bar.Size = new Vector2(Maths.Clamp(bounds.Size.X * 0.8f, 0.5f, 1.6f), 0.15f);
                (bar.Colour, bar.Enabled) = (colour, false);
            });
            return figure.With<模块_生命显示>(display => display.生命UI = bar);
        }

        /// <summary>A small dial beside the figure, for a skill to show its progress in.</summary>
        public RingRenderer AddDial()
        {
            var dial = figure.AddChild("进度圈").At(0.42f, 0.05f - Sink);
            dial.Add<RingRenderer>(back =>
            {
                back.Radius = 0.17f;
                back.Width = 0.17f;
                back.Colour = Colour.Ink;
                back.Layer = DrawLayer.Overhead;
            });
            return dial.Add<RingRenderer>(ring =>
            {
                ring.Radius = 0.135f;
                ring.Width = 0.08f;
                ring.Colour = Effects.Gold;
                ring.Layer = DrawLayer.Overhead;
                ring.Order = 1;
                ring.Amount = 0f;
            });
        }

        /// <summary>A white flag held up over the figure's head, furled until a skill raises it.</summary>
        public SceneObject AddWhiteFlag()
        {
            var body = figure.BodyRenderer;
            return body.Owner.AddChild("白旗").At(-0.32f, body.Sprite!.Bounds.Max.Y - 0.4f).Inactive()
                .With<SpriteRenderer>(flag =>
                {
                    flag.Sprite = Sprite.Named("effects/white-flag");
                    (flag.Leader, flag.Layer, flag.Order) = (body, body.Layer, 2);
                });
        }

        /// <summary>A small number under the figure, for a skill to show its count in.</summary>
        public TextRenderer AddCounter() =>
            figure.AddChild("计数").At(0f, -Sink - 0.16f).Add<TextRenderer>(text => text.FontSize = 17f);

        private SceneObject Arm(SpriteRenderer body, SceneObject barrel)
        {
            if (body.Sprite?.Weapon is not { } weapon)
            {
                return figure;
            }

            var mount = body.Owner.Parent!.AddChild("武器座").At(body.Sprite.Socket).Child("武器", part => part
                .With<SpriteRenderer>(look =>
                {
                    look.Sprite = weapon;
                    look.Leader = body;
                    look.Layer = body.Layer;
                    look.Order = 1;
                }));
            barrel.At(body.Sprite.Socket - new Vector2(0f, Sink));
            var muzzle = figure.Muzzle.At(weapon.Socket.X, 0f);
            return figure
                .With<WeaponPose>(pose =>
                {
                    pose.Body = body;
                    pose.Mount = mount;
                    pose.Barrel = barrel;
                })
                .With<FigureFeedback>(feedback => (feedback.Muzzle, feedback.MuzzleFlash) = (muzzle, Effects.枪口火花));
        }
    }
}
