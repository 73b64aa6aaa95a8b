/*
 * Runs a countdown and a sprite cycle side by side each frame, so the bullet keeps animating while
 * it fades.
 */
namespace Pelomar.Gameplay;

/// <summary>The look of a ghost bullet: looping frames that fade out after a while.</summary>
public sealed class 模块_幽灵子弹 : Component
{
    public float 定时消失时间 = 2f;
    public List<Sprite> sprites = [];

    /// <summary>Seconds for each frame.</summary>
    public float delta = 1f / 12f;

    private SpriteRenderer 物体颜色 = null!;
    private float 当前透明度 = 1f;
    private float timeCount;
    private int flag;

    protected override void OnStart() => 物体颜色 = Require<SpriteRenderer>();

    protected override void OnFrame()
    {
        定时消失();
        timeCount += Clock.Delta;
        if (timeCount > delta && sprites.Count > 0)
        {
            // Keeping the remainder holds the pace; a long frame still advances one sprite and
            // leaves the rest for later frames.
            timeCount -= delta;
            flag = (flag + 1) % sprites.Count;
            物体颜色.Sprite = sprites[flag];
        }
    }

    private void 定时消失()
    {
        定时消失时间 -= Clock.Delta;
        if (定时消失时间 <= 0f)
        {
            渐消失();
        }
    }

    private void 渐消失()
    {
        // Opacity drops by one a second, so with the default wait the bullet is invisible after
        // about 3 seconds.
        当前透明度 = MathF.Max(0f, 当前透明度 - Clock.Delta);
        物体颜色.Colour = Colour.White.WithAlpha(当前透明度);
    }
}
