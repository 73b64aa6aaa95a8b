namespace Pelomar.Gameplay;

/// <summary>Shows what happens to a figure: a flash when it is hurt, a muzzle flash, and its remains.</summary>
public sealed class FigureFeedback : Component
{
    /// <summary>A figure under steady fire must not stay white.</summary>
    private const float FlashInterval = 0.22f;

    /// <summary>Figures this wide are under fire for long, and flash more softly.</summary>
    private const float LargeWidth = 2f;

    [Authored] public SpriteRenderer Body = null!;
    public SceneObject? Muzzle;
    public Template? MuzzleFlash;
    public Template? Remains;

    private float nextFlash;
    private bool isSeen;

    protected override void OnVisible() => isSeen = true;

    protected override void OnInvisible() => isSeen = false;

    private void 伤害统计()
    {
        if (Clock.Time < nextFlash)
        {
            return;
        }

        nextFlash = Clock.Time + FlashInterval;
        Body.Flash(colour: Colour.White.WithAlpha(Body.Sprite?.Size.X >= LargeWidth ? 0.4f : 0.8f));
        TrySend(消息.受伤音效发动);
    }

    private void 攻击发动()
    {
        if (isSeen && Muzzle is not null)
        {
            粒子对象池.Play(MuzzleFlash, Muzzle.DrawPosition)?.Rotation = Muzzle.Rotation;
        }
    }

    private void 死亡触发()
    {
        if (isSeen)
        {
            粒子对象池.Play(Remains, Position)?.LocalScale = new Vector2(MathF.Max(0.7f, Body.Sprite?.Size.X ?? 1f));
        }
    }
}
