/*
 * Assembles what heroes have in common and offers the words with which a hero's recipe adds its
 * gun, sounds and gauges. Hero first runs the shared steps, in which Wielding builds the body, gun
 * and muzzle and ends by calling Mortal for the shadow, health bar and death handling. Only then
 * does the hero's own recipe run. The words for recipes rely on that order, since they look up
 * components and children that the shared steps made.
 */
namespace Pelomar.Content;

/// <summary>What all heroes share. A hero is drawn as heroes/&lt;name&gt; and states only what sets it apart.</summary>
public static class HeroArchetype
{
    /// <summary>Keeps a hero's body from being taken for the unit with the hero's id.</summary>
    private const int FirstBodyId = 9000;

    /// <summary>
    /// Names the child that Mortal creates and that AddRing, AddMeter and AddTally look up; without
    /// it they would fail on null.
    /// </summary>
    private const string Gauges = "特殊UI";

    /// <param name="emblem">The sprite that stands for the skill.</param>
    public static Template Hero(string name, int id, string emblem, Action<SceneObject> recipe) => new(name, hero =>
    {
        var drawing = Sprite.Named($"heroes/{name}");
        // The chain is the argument, so it is finished before the recipe starts, and a value set
        // by the recipe replaces the shared one: its own Walks overrides the 4.5 from Steered. The
        // body's id is offset, so hero 3 gets body 9003.
        recipe(hero
            .Vital(FirstBodyId + id, 阵营.友方, 单位类型枚举.玩家地面单位, drawing)
            .Roles(单位定位枚举.玩家)
            .Health(200, regeneration: 2)
            .Steered()
            .Wielding(drawing)
            .Voiced()
            .With<模块_玩家_动力>()
            .With<模块_玩家_建造>()
            .With<SkillEmblem>(skill => skill.Sprite = Sprite.Named(emblem)));
    });

    extension(SceneObject hero)
    {
        // Reads the reference that Wielding stored, so it works only once the parts are built.
        public Animator BodyAnimator => hero.Require<模块_玩家状态机>().玩家身体;

        public Animator GunAnimator => hero.Require<模块_玩家状态机>().枪动画;

        public SceneObject Walks(float speed) => hero.With<模块_移动属性>(movement => movement.移动速度 = speed);

        // Fills in the attack component that Wielding added without values. Each gun gets the same
        // wind-up and spread here, so a recipe that wants others must set them after this call.
        public SceneObject Gun(float damage, float perSecond, float range, Template projectile, string sound) => hero
            .With<模块_攻击属性>(attack =>
            {
                attack.攻击力 = damage;
                attack.攻击速度 = perSecond;
                attack.攻击范围 = range;
                attack.子弹 = projectile;
                (attack.攻击前置时间, attack.额外弹丸角度) = (0f, 8f);
                // True only if the projectile has a damage component whose 亡语召唤物 list holds
                // something; a missing component, a null list and an empty one all give false. It
                // is worked out once, so replacing 子弹 later leaves it as it was.
                attack.是否爆炸 = projectile.Get<模块_伤害精灵>() is { 亡语召唤物.Count: > 0 };
            })
            .With<模块_玩家音效控制>(voice => voice.攻击音效 = hero.AddSound(sound));

        /// <summary>For a weapon that strikes instead of firing.</summary>
        public SceneObject Swung(StateMachine blow)
        {
            // The blow takes the place of the recoil that Wielding gave the gun. Below, only the
            // feedback loses its muzzle; 模块_玩家_攻击 keeps its own reference to it.
            hero.GunAnimator.Use(blow);
            return hero.With<FigureFeedback>(feedback => feedback.Muzzle = null);
        }

        // Adds a further source on each call, so a hero carries several. Keep the returned one, as
        // looking it up by type would not tell them apart.
        public SoundSource AddSound(string group) => hero.Add<SoundSource>(source => source.Group = group);

        /// <summary>A small ring beside the hero's head, on the left for a side of -1.</summary>
        public Gauge AddRing(Colour colour, int side = 1)
        {
            // The ring stays hidden until something activates it. A side of 1 puts it at x 0.62,
            // and -1 mirrors it to -0.62.
            var ring = hero.FindChild(Gauges)!.AddChild("ring").At(0.62f * side, 0.75f).Inactive();
            // The coloured band lies exactly over a plain one of equal size, which shows wherever
            // the colour does not reach. The wider ink band lies beneath both.
            ring.AddBand(0.155f, 0.08f, colour, order: 2);
            ring.AddBand(0.155f, 0.08f, Palette.Line, order: 1);
            ring.AddBand(0.185f, 0.14f, Colour.Ink, order: 0);
            return ring.Add<Gauge>();
        }

        /// <summary>A bar in one of the rows under the hero's feet.</summary>
        public Gauge AddMeter(Colour colour, int row = 0) => hero.FindChild(Gauges)!.AddChild("meter")
            .At(0f, -Figures.Sink - 0.2f - (0.17f * row))
            .With<BarRenderer>(bar => (bar.Colour, bar.Back) = (colour, Palette.Panel))
            .Add<Gauge>();

        /// <summary>A drawing and a number in one of the rows under the hero's feet.</summary>
        public TextRenderer AddTally(string drawing, int row = 0)
        {
            // Row 0 lies at -0.56 and row 1 at -0.76. A meter in row 0 lies at -0.5, nearly the
            // same place, so a hero with both needs different rows for them.
            var tally = hero.FindChild(Gauges)!.AddChild("tally").At(0f, -Figures.Sink - 0.26f - (0.2f * row));
            var sprite = Sprite.Named(drawing);
            // Scales the icon to a width of 0.32 whatever its drawing: one that is 1.6 wide is
            // scaled by 0.2.
            tally.AddChild("icon").At(-0.24f, 0f).Scaled(0.32f / sprite.Size.X)
                .Showing(sprite, DrawLayer.Overhead);
            return tally.AddChild("number").At(0.2f, 0f).Add<TextRenderer>(text => text.FontSize = 19f);
        }

        /// <summary>A ring on the ground about the hero, off until a skill switches it on.</summary>
        public SceneObject AddCircle(string name, float radius, Colour colour) => hero.AddChild(name).Inactive()
            .With<RingRenderer>(ring =>
            {
                ring.Radius = radius;
                ring.Width = 0.08f;
                ring.Colour = colour;
                ring.Glow = colour.Faded(0.3f);
                ring.Dashes = 24;
                ring.Spin = 25f;
            });

        // Called on the ring's object, not on the hero. It uses Add because several renderers must
        // sit on one object, where With would configure the same one again.
        private void AddBand(float radius, float width, Colour colour, int order) => hero.Add<RingRenderer>(band =>
        {
            band.Radius = radius;
            band.Width = width;
            band.Colour = colour;
            band.Layer = DrawLayer.Overhead;
            band.Order = order;
        });

        // The collider reaches down to -0.38, a little below the feet at -0.3.
        private SceneObject Steered() => hero
            .With<Body>(body => body.Mass = 4f)
            // Low, so that a hero who appears inside the base car is pushed out in front of it.
            .With<CircleCollider>(body => (body.Radius, body.Offset) = (0.3f, new Vector2(0f, -0.08f)))
            .Walks(4.5f)
            .With<模块_玩家_移动>();

        // Body and gun hang on separate children of the hero, so the driver can turn the one to
        // face and the other to aim. The drawing must have a weapon, even for a hero who strikes,
        // or building fails on null.
        private SceneObject Wielding(Sprite drawing)
        {
            var facing = hero.With<SortingGroup>().AddChild("朝向").At(0f, -Figures.Sink);
            var body = facing.AddPart("身体", drawing, HeroMotions.Body, order: 0);
            // The socket is measured from the feet, hence the Sink. Its height goes to the pivot
            // and its x to the gun, so the pivot stays on the hero's middle line. With a socket at
            // (0.1, 0.5), the pivot is at height 0.2 and the gun 0.1 along it.
            var pivot = hero.AddChild("枪位置").At(0f, drawing.Socket.Y - Figures.Sink);
            var gun = pivot.AddPart("枪", drawing.Weapon!, HeroMotions.Recoil, order: 1).At(drawing.Socket.X, 0f);
            // The muzzle is a sibling of the gun, not its child, so the recoil does not shift the
            // point where shots leave.
            var muzzle = pivot.AddChild("炮口").At(drawing.Socket.X + drawing.Weapon!.Socket.X, 0f);
            var look = body.Require<SpriteRenderer>();

            // A talent switches it on.
            body.AddChild("圣诞帽").At(0f, drawing.Bounds.Max.Y - 0.24f).With<SpriteRenderer>(hat =>
            {
                hat.Sprite = Sprite.Named("effects/festive-hat");
                hat.Leader = look;
                hat.Order = 2;
                hat.Enabled = false;
            });
            return hero
                .With<模块_攻击属性>()
                .Criticals(0.05f)
                .With<模块_玩家_攻击>(attack =>
                {
                    (attack.枪位置, attack.炮口位置) = (pivot, muzzle);
                    (attack.排除的单位定位, attack.消极的单位定位) = ([单位定位枚举.场景], [单位定位枚举.矿山, 单位定位枚举.杂物]);
                })
                .With<模块_玩家状态机>(driver =>
                {
                    driver.玩家位置 = facing;
                    driver.枪位置 = pivot;
                    driver.玩家身体 = body.Require<Animator>();
                    driver.枪动画 = gun.Require<Animator>();
                })
                .With<模块_玩家_受击反馈>(flash => (flash.玩家身体, flash.是否玩家) = (look, true))
                .With<FigureFeedback>(feedback =>
                {
                    feedback.Body = look;
                    feedback.Muzzle = muzzle;
                    feedback.MuzzleFlash = Effects.枪口火花;
                    feedback.Remains = Effects.烟雾效果;
                })
                .Mortal(body, gun, drawing.Bounds);
        }

        // Called last in Wielding because it needs the finished parts. It also makes the holder
        // for the gauges that recipes add later.
        private SceneObject Mortal(SceneObject body, SceneObject gun, Rect bounds)
        {
            // Shadow returns the hero, so the gauges hang on the hero itself. It must also run
            // before the death component below looks up 影子.
            var gauges = hero.Shadow(0.85f).AddChild(Gauges);
            var bar = gauges.AddChild("血条").At(0f, bounds.Max.Y - Figures.Sink + 0.16f).Add<BarRenderer>();
            // Flattened to 0.38 of its height, the circle looks as if it lay on the ground: 0.58
            // to each side but only about 0.22 up and down.
            var halo = hero.AddChild("装饰").At(0f, -Figures.Sink).Scaled(1f, 0.38f).With<RingRenderer>(ring =>
            {
                ring.Radius = 0.58f;
                ring.Width = 0.09f;
                ring.Colour = Palette.Plain;
            });
            var name = gauges.AddChild("side").At(0f, bounds.Max.Y - Figures.Sink + 0.44f).Inactive()
                .Add<TextRenderer>(text => text.FontSize = 24f);
            return hero
                .With<SideTag>(tag => (tag.Text, tag.Halo) = (name, halo.Require<RingRenderer>()))
                .With<模块_角色界面UI>(health => health.血条界面UI = bar)
                .With<模块_玩家_死亡>(death =>
                {
                    // Death handling knows only the parts handed over here. Gauges added by a
                    // recipe are covered through their holder, but a circle from AddCircle hangs
                    // directly on the hero and is not.
                    death.玩家身体 = body;
                    death.玩家武器1 = gun;
                    death.玩家影子 = hero.FindChild("影子")!;
                    death.玩家装饰 = halo;
                    death.玩家特殊UI = gauges;
                    death.复活时间 = 6f;
                });
        }

        // Called on the parent and returns the new part. Each part gets an Animator of its own, so
        // body and gun play independently.
        private SceneObject AddPart(string name, Sprite drawing, StateMachine motion, int order) => hero.AddChild(name)
            .With<SpriteRenderer>(look => (look.Sprite, look.Order) = (drawing, order))
            .Playing(motion);

        // Only the hurt and death sounds are set here; the attack sound joins the same component
        // when the recipe calls Gun.
        private SceneObject Voiced() => hero.With<模块_玩家音效控制>(voice =>
            (voice.受伤音效, voice.死亡音效) = (hero.AddSound(Sounds.HeroHurt), hero.AddSound(Sounds.HeroDeath)));
    }
}
