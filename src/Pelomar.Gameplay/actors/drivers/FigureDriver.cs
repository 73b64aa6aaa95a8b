namespace Pelomar.Gameplay;

/// <summary>A driver for a whole figure, which can fade away when it is dead.</summary>
public abstract class FigureDriver : AnimationDriver
{
    /// <summary>Below this speed a unit counts as standing.</summary>
    protected const float WalkingSpeed = 0.1f;

    /// <summary>The figure's main sprite; the first one on or below the unit unless set.</summary>
    public SpriteRenderer? 动画模型;

    /// <summary>The tint of a dead unit.</summary>
    public Colour 变灰颜色 = Colour.Grey;

    /// <summary>The length of the fade.</summary>
    public float 消失计时器 = 1f;

    /// <summary>Set by the death animation to start the fade.</summary>
    public bool 是否死亡;

    private float tempTime;

    /// <summary>One frame's worth of fading; the unit is removed when nothing is left of it.</summary>
    public void 敌人消失()
    {
        tempTime -= Clock.Delta;
        动画模型?.Colour = 动画模型.Colour.WithAlpha(Maths.Clamp01(tempTime / 消失计时器));
        if (tempTime <= 0f)
        {
            Owner.Destroy();
        }
    }

    protected override void OnStart()
    {
        动画模型 ??= Owner.GetInChildren<SpriteRenderer>();
        tempTime = 消失计时器;
    }

    protected void FadeIfDead()
    {
        if (!是否死亡)
        {
            return;
        }

        Get<Body>()?.IsSimulated = false;
        动画模型?.Colour = 变灰颜色;
        敌人消失();
    }
}
