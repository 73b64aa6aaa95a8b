/*
 * Turns a battlefield's plan into scene objects, all children of one terrain object that also
 * carries the Ground and Surround painters. AddTerrain is the way in: it adds the fence,
 * outskirts, motes and secret places, which surround or decorate the field, then looks up each
 * plan letter and places an obstacle, pool or conveyor at every match. Props inside and outside
 * the field go through AddProp, and only those inside are then made solid by AsObstacle.
 */
namespace Pelomar.Content;

/// <summary>Builds a field's ground, surroundings, fence, obstacles and hazards from its plan.</summary>
public static class Terrain
{
    private const float FenceThickness = 4f;

    // Further than the widest window shows past the fence: the view is centred on a field narrower than itself.
    private const float OutsideReach = 200f;
    private const float ShadowWidth = 0.75f;

    // As a share of the hero's own pace.
    private const float ConveyorPush = 0.6f;

    public static void AddTerrain(this SceneBuilder scene, Battlefield field)
    {
        // The outskirts and the obstacles draw from this one source in turn, so an extra roll, or
        // a change in the order of calls, shifts and resizes the props that come after it. Ground
        // has its own source and is not affected.
        var (area, random) = (field.Area, new RandomSource(field.Seed));
        var terrain = scene.Add(Ground.ObjectName)
            .With<Ground>(ground => ground.Field = field)
            .With<Surround>(surround => surround.Area = area);
        terrain.AddFence();
        terrain.AddOutskirts(area, random);
        terrain.AddMotes(area);
        terrain.AddSecretPlaces(field);
        foreach (var (letter, name) in (ReadOnlySpan<(string, string)>)[("O", "large"), ("T", "tall"), ("o", "small")])
        {
            foreach (var place in field.Find(letter))
            {
                // The nudge of up to 0.3 keeps props from standing in the plan's straight rows.
                terrain.AddProp(area.Art(name), place + (random.InsideCircle() * 0.3f), random).AsObstacle();
            }
        }

        foreach (var place in field.Find("P"))
        {
            terrain.AddPool(area, place);
        }

        // A letter's position in the string is its number of quarter turns: > is 0 degrees, ^ is
        // 90, < is 180 and v is 270. Reordering the string would turn the belts.
        foreach (var (quarter, letter) in ">^<v".Index())
        {
            foreach (var place in field.Find($"{letter}"))
            {
                // Rounding clears the tiny remainder that a cosine of 90 degrees leaves, so that
                // AddConveyor can compare X with exactly 0.
                terrain.AddConveyor(place, Vector2.Round(Maths.Direction(quarter * 90f)));
            }
        }
    }

    private static void AddFence(this SceneObject terrain)
    {
        var field = Battlefield.Bounds.Size;
        foreach (var side in (Vector2[])[Vector2.UnitX, -Vector2.UnitX, Vector2.UnitY, -Vector2.UnitY])
        {
            // The interpolation works on each axis by itself: for the right side, (1, 0), it gives
            // the thickness as the width and twice the field's height as the height. The extra
            // length closes the corners.
            var size = Vector2.Lerp(field * 2, new Vector2(FenceThickness), Vector2.Abs(side));
            // Half the field plus half the thickness puts the fence's inner face exactly on the
            // field's edge.
            var place = side * (field + new Vector2(FenceThickness)) / 2;
            terrain.AddChild("fence").At(place).OnLayer(Layers.Fence).With<BoxCollider>(box => box.Size = size);

            // Nothing can be built outside, corners included, however far the view reaches.
            var outside = Vector2.Lerp(field + new Vector2(2 * OutsideReach), new Vector2(OutsideReach), Vector2.Abs(side));
            terrain.AddChild("outside").At(side * (field + new Vector2(OutsideReach)) / 2).OnLayer(Layers.Reserved)
                .With<BoxCollider>(box => (box.Size, box.IsTrigger) = (outside, true));
        }
    }

    /// <summary>Props on the land beyond the field; those at its corners hide where the edges meet.</summary>
    private static void AddOutskirts(this SceneObject terrain, Area area, RandomSource random)
    {
        var field = Battlefield.Bounds;
        foreach (var side in (float[])[-1f, 1f])
        {
            // Multiplying by the side, like the -x further down, relies on the field being centred
            // on the origin.
            var x = side * (field.Right + 0.55f);
            terrain.AddProp(area.Art("large"), new(x, field.Top + 0.7f), random).Scaled(1.2f);
            terrain.AddProp(area.Art("large"), new(x, field.Bottom - 0.8f), random);
            for (var y = field.Bottom + 2f; y < field.Top; y += random.Range(2f, 4.5f))
            {
                Scatter(new(side * (field.Right + random.Range(1.6f, 2.1f)), y));
            }
        }

        for (var x = field.Left + 2f; x < field.Right; x += random.Range(2.5f, 5f))
        {
            Scatter(new(x, field.Top + random.Range(2f, 2.4f)));
            // The bottom row runs from the right while the top row runs from the left, so the same
            // random steps do not line the two up.
            Scatter(new(-x, field.Bottom - random.Range(1.9f, 2.5f)));
        }

        void Scatter(Vector2 place) => terrain.AddProp(area.Art("beyond"), place, random);
    }

    private static SceneObject AddProp(this SceneObject terrain, Sprite sprite, Vector2 place, RandomSource random) =>
        terrain.AddChild(sprite.Name.Split('/')[^1], prop =>
        {
            // Like a figure's, its root is a little above its foot, so that the two sort and collide alike.
            prop.At(place).Scaled(random.Range(0.92f, 1.08f)).With<SortingGroup>().With<StandsAmongUnits>();
            // The drawing hangs below the root by the sink, which puts its foot at the shadow.
            prop.AddChild("body").At(0, -Figures.Sink).Showing(sprite, DrawLayer.Figures)
                .With<SpriteRenderer>(body => body.FlipX = random.Roll(0.3f));
            // The shadow grows with the drawing up to a limit: a sprite 1.5 wide doubles it, and
            // anything from 2.6 up gets about 3.5 times.
            prop.AddChild("shadow").At(0, -Figures.Sink).Scaled(Math.Min(sprite.Size.X, 2.6f) / ShadowWidth)
                .Showing(Sprite.Named("effects/shadow"), DrawLayer.Shadows);
        });

    private static void AsObstacle(this SceneObject prop)
    {
        // The name is the last part of the sprite's path, set by AddProp. Wider feet are also
        // moved up, by 0.3 for a radius of 0.9 but only 0.03 for 0.45, so that a large prop does
        // not block far in front of its foot.
        var radius = prop.Name switch { "large" => 0.9f, "tall" => 0.45f, _ => 0.42f };
        prop.OnLayer(Layers.Scenery).With<NavigationObstacle>().With<模块_障碍物>()
            .With<CircleCollider>(foot => (foot.Radius, foot.Offset) = (radius, new(0, (radius - 0.4f) * 0.6f)));
    }

    private static void AddPool(this SceneObject terrain, Area area, Vector2 place)
    {
        var pool = terrain.AddChild("pool").At(place).Showing(area.Art("pool"), DrawLayer.Ground, order: 1);
        // With a hazard, the pool is a trigger that units can enter and that applies the area's
        // effect. Without one it is solid.
        if (area.Hazard is { } hazard)
        {
            pool.OnLayer(Layers.Reserved).With<地形_熔岩>(ground => ground.状态数据 = hazard)
                .With<BoxCollider>(box => (box.Size, box.IsTrigger) = (new Vector2(4f, 1.9f), true));
            // A slowing hazard also needs a Mire, whose drag is read from the same effect data so
            // that the two agree.
            if (hazard.状态.状态类型 == 状态枚举.减速)
            {
                pool.Add<Mire>().Drag = hazard.状态.加成属性.当前属性效果.X;
            }

            return;
        }

        pool.With<NavigationObstacle>();
        // Three overlapping circles stand in for the oval of the pool, reaching 2.4 to either side
        // of its middle.
        foreach (var (x, radius) in (ReadOnlySpan<(float, float)>)[(-1.25f, 1.15f), (0f, 1.4f), (1.25f, 1.15f)])
        {
            pool.AddChild("bank").At(x, 0.2f).OnLayer(Layers.Scenery).With<CircleCollider>(c => c.Radius = radius);
        }
    }

    private static void AddConveyor(this SceneObject terrain, Vector2 place, Vector2 direction)
    {
        var tile = terrain.AddChild("conveyor").At(place).OnLayer(Layers.Reserved);
        // A belt is a full cell long in its direction of travel, so neighbouring tiles join, and
        // 1.4 across.
        var size = direction.X == 0 ? new Vector2(1.4f, Battlefield.Cell) : new Vector2(Battlefield.Cell, 1.4f);
        tile.With<BoxCollider>(box => (box.Size, box.IsTrigger) = (size, true)).With<模块_传送带>(belt =>
        {
            // The hero's sideways pace counts towards the left, and so does the push a belt adds to it.
            (belt.传送左右程度, belt.传送上下程度) = (-direction.X * ConveyorPush, direction.Y * ConveyorPush);
            belt.传送带_底座 = [Part("belt-bed", 90f), Part("belt-bed", 0f), Part("belt-bed", 180f)];

            // The belt mirrors its sideways arrows for a push to the left, so unmirrored they run to the right.
            (belt.传送带_左右, belt.传送带_上下) = (Arrows(180f), Arrows(-90f));
        });

        // Returns the outer object, which starts inactive; the turned drawing is a child called
        // art, the name that the clip in Arrows moves. The art is the laboratory's in whatever
        // area the belt lies.
        SceneObject Part(string name, float degrees, int order = 1) => tile.AddChild(name, part => part.Inactive()
            .AddChild("art").Turned(degrees).Showing(Areas.废弃研究所.Art(name), DrawLayer.Ground, order));

        SceneObject Arrows(float degrees)
        {
            var arrows = Part("belt", degrees, order: 2);
            // The arrows slide against the given angle: 180 degrees runs from x -0.5 to 0.5, to
            // the right, and -90 runs upwards.
            var (from, to) = (Maths.Direction(degrees) * 0.5f, Maths.Direction(degrees) * -0.5f);
            arrows.Playing(
                new Clip(0.6f, loops: true).Move("art", Curve.Ramp(from.X, to.X), Curve.Ramp(from.Y, to.Y)));
            return arrows;
        }
    }

    private static void AddMotes(this SceneObject terrain, Area area)
    {
        if (area.Motes is not { } colour)
        {
            return;
        }

        // With 18 motes a second living 4 to 7 seconds, about a hundred are afloat once the
        // emitter has been running a while.
        terrain.AddChild("motes").With<ParticleEmitter>(motes =>
        {
            (motes.Loops, motes.Rate, motes.Lifetime) = (true, 18f, (4f, 7f));
            (motes.Colour, motes.Size, motes.Area) = (colour, (0.06f, 0.13f), Battlefield.Bounds.Size * 0.65f);
            (motes.Speed, motes.Direction) = ((area.MoteRise * 0.6f, area.MoteRise * 1.4f), (60f, 100f));
        });
    }
}
