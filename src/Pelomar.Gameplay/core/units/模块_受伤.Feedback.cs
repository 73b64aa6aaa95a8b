namespace Pelomar.Gameplay;

// Floating numbers and hit effects. They show only on screen, and only while there is room for more numbers.
public sealed partial class 模块_受伤
{
    private const int MostNumbers = 75;
    private const float DefaultScatter = 0.3f;

    // Hits that follow each other this closely on one unit add up in one number instead of piling up.
    private const float MergeSeconds = 0.25f;

    // A figure that has risen this long takes no more hits, so that a steady stream starts afresh by the unit instead
    // of adding up for ever in one number that rises off the screen.
    private const float LongestFigureSeconds = 1f;
    private const int Lanes = 3;
    private const float LaneWidth = 0.3f;
    private const float LaneRise = 0.15f;
    private const float LaneJitter = 0.06f;

    public bool 是否显示伤害数字 = true;
    public bool 是否显示治疗数字 = true;

    /// <summary>Places the numbers by the offset and scatter below.</summary>
    public bool 是否自定义参数;
    public Vector2 自定义位置偏移;
    public Vector2 自定义范围 = new(DefaultScatter);
    public float 自定义大小 = 1f;
    public bool 是否位于相机视野 = true;

    private 效果物体引用器? References => field ??= Partners.Peek<效果物体引用器>();

    // The unit's health bar, over whose height numbers rise: lower, they would sit on the bar and the head.
    private SceneObject? Bar => field ??= (Get<模块_生命显示>()?.生命UI ?? Get<模块_角色界面UI>()?.血条界面UI)?.Owner;

    // The last number shown in each lane, which hits of its kind add to while it is fresh, so that a stream of
    // plain hits goes on adding up while ticks or heals come between. The total is what the number stands for before
    // rounding: hits rounded one by one add up to another figure than they took.
    private readonly (显示精灵? Number, Template? Template, double Total)[] openNumbers = new (显示精灵?, Template?, double)[Lanes];
    private int nextLane;

    private bool CanShowNumber => 是否位于相机视野 && 显示精灵.显示精灵列表.Count < MostNumbers;

    public void 伤害出现(float 数值) => 伤害出现(数值, Colour.White);

    public void 伤害出现(float 数值, Colour 颜色) => ShowHit(References?.显示精灵.伤害显示精灵, 数值, 颜色);

    public void 暴击出现(float 数值) => ShowHit(References?.显示精灵.暴击显示精灵, 数值, Colour.White);

    /// <summary>
    /// Shows the health that the unit got back. A heal reaches this before it is capped, so the overflow comes off
    /// here: the full heal of a revival is not a six-figure number.
    /// </summary>
    public void 治疗出现(float 数值)
    {
        if (CanShowNumber && 是否显示治疗数字)
        {
            var unit = 基本属性;
            var regained = MathF.Min(数值, unit.当前生命值上限 - (unit.当前生命值 - 数值));
            ShowNumber(References?.显示精灵.治疗显示精灵, regained, Colour.White, tinted: false);
        }
    }

    public void 击退效果出现(float 击退时间)
    {
        if (!是否位于相机视野 || !粒子对象池.生成粒子(References?.特效.击退效果, Owner, out var effect))
        {
            return;
        }

        if (effect.GetInChildren<ParticleEmitter>() is { } particles)
        {
            particles.Duration = 击退时间;
            particles.Play();
        }
    }

    protected override void OnVisible() => 是否位于相机视野 = true;

    protected override void OnInvisible() => 是否位于相机视野 = false;

    private static Colour? ColourOf(状态枚举 status) => status switch
    {
        状态枚举.中毒 => new Colour(0.2f, 1f, 0.2f),
        状态枚举.灼烧 => new Colour(1f, 0.4f, 0.2f),
        状态枚举.流血 => new Colour(0.7f, 0f, 0f),
        _ => null,
    };

    private void ShowHit(Template? number, float damage, Colour colour)
    {
        if (!CanShowNumber)
        {
            return;
        }

        if (!设置管理器.是否隐藏击中特效)
        {
            粒子对象池.Play(References?.特效.普通攻击效果, Position);
        }

        if (是否显示伤害数字 && !设置管理器.是否隐藏伤害数字)
        {
            ShowNumber(number, damage, colour, tinted: true);
        }
    }

    /// <summary>
    /// Adds the value to this unit's last number of the same kind and colour while that is fresh; otherwise shows a
    /// new one in the next of a few lanes, so that a stream of hits reads as a few rising figures, not a heap.
    /// A critical hit always stands on its own, and plain hits after it, or after a tick or heal, go on adding up.
    /// </summary>
    private void ShowNumber(Template? template, float value, Colour colour, bool tinted)
    {
        if (template is null)
        {
            return;
        }

        var critical = template == References?.显示精灵.暴击显示精灵;
        for (var lane = 0; lane < Lanes && !critical; lane++)
        {
            ref var open = ref openNumbers[lane];
            if (open.Number is { } last && last.Source == this && last.IsAlive && last.Owner.IsActive
                && template == open.Template && last.Age < MergeSeconds && last.SecondsUp < LongestFigureSeconds
                && (!tinted || last.显示的数字.Colour == colour))
            {
                open.Total += value;
                last.Merge(Math.Round(open.Total));
                return;
            }
        }

        var slot = nextLane;
        if (SpawnNumber(template) is not { } number)
        {
            return;
        }

        number.Source = this;
        if (tinted)
        {
            number.UI显示数字(MathF.Round(value), colour);
        }
        else
        {
            number.UI显示数字(MathF.Round(value));
        }

        // A critical hit leaves the figure before it open, so that the plain hits after it still add up there
        // instead of each starting a number of its own beside it. A number back from the pool is open in its new lane
        // only, not also in the one it had before, with the total it showed then.
        if (!critical)
        {
            for (var lane = 0; lane < Lanes; lane++)
            {
                if (openNumbers[lane].Number == number)
                {
                    openNumbers[lane] = default;
                }
            }

            openNumbers[slot] = (number, template, value);
        }
    }

    private 显示精灵? SpawnNumber(Template template)
    {
        var place = 是否自定义参数
            ? Position + 自定义位置偏移 + (Chance.Cosmetic.InsideSquare() * 自定义范围)
            : NumbersFrom + NextLane() + (Chance.Cosmetic.InsideSquare() * LaneJitter);
        var number = 粒子对象池.Play(template, place);
        number?.LocalScale = new Vector2(自定义大小);
        return number?.Get<显示精灵>();
    }

    private Vector2 NumbersFrom => Bar is { } bar ? new Vector2(Position.X, MathF.Max(Position.Y, bar.Position.Y)) : Position;

    // Each lane starts lower than the one before, so that a number comes up under the last, which has risen on since,
    // instead of into it; only the first lane, beside the last, starts higher.
    private Vector2 NextLane()
    {
        var lane = nextLane;
        nextLane = (nextLane + 1) % Lanes;
        return new Vector2((lane - ((Lanes - 1) / 2f)) * LaneWidth, ((Lanes - 1 - lane) * LaneRise) - (DefaultScatter / 2f));
    }
}
