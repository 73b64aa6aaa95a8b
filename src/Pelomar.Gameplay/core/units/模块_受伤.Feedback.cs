namespace Pelomar.Gameplay;

// Floating numbers and hit effects. They show only on screen, and only while there is room for more numbers.
public sealed partial class 模块_受伤
{
    private const int MostNumbers = 75;
    private const float DefaultScatter = 0.3f;

    public bool 是否显示伤害数字 = true;
    public bool 是否显示治疗数字 = true;

    /// <summary>Places the numbers by the offset and scatter below.</summary>
    public bool 是否自定义参数;
    public Vector2 自定义位置偏移;
    public Vector2 自定义范围 = new(DefaultScatter);
    public float 自定义大小 = 1f;
    public bool 是否位于相机视野 = true;

    private 效果物体引用器? References => field ??= Partners.Peek<效果物体引用器>();

    private bool CanShowNumber => 是否位于相机视野 && 显示精灵.显示精灵列表.Count < MostNumbers;

    public void 伤害出现(float 数值) => 伤害出现(数值, Colour.White);

    public void 伤害出现(float 数值, Colour 颜色) => ShowHit(References?.显示精灵.伤害显示精灵, 数值, 颜色);

    public void 暴击出现(float 数值) => ShowHit(References?.显示精灵.暴击显示精灵, 数值, Colour.White);

    public void 治疗出现(float 数值)
    {
        if (CanShowNumber && 是否显示治疗数字)
            SpawnNumber(References?.显示精灵.治疗显示精灵)?.UI显示数字(MathF.Round(数值));
    }

    public void 击退效果出现(float 击退时间)
    {
        if (!是否位于相机视野 || !粒子对象池.生成粒子(References?.特效.击退效果, Owner, out var effect))
            return;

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
            return;

        if (!设置管理器.是否隐藏击中特效)
            粒子对象池.Play(References?.特效.普通攻击效果, Position);

        if (是否显示伤害数字 && !设置管理器.是否隐藏伤害数字)
            SpawnNumber(number)?.UI显示数字(MathF.Round(damage), colour);
    }

    private 显示精灵? SpawnNumber(Template? template)
    {
        var (offset, scatter) = 是否自定义参数 ? (自定义位置偏移, 自定义范围) : (Vector2.Zero, new(DefaultScatter));
        var number = 粒子对象池.Play(template, Position + offset + (Chance.Cosmetic.InsideSquare() * scatter));
        number?.LocalScale = new Vector2(自定义大小);
        return number?.Get<显示精灵>();
    }
}
