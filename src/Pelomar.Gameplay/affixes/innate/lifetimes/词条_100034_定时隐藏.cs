namespace Pelomar.Gameplay;

/// <summary>Hides its object some time after each time it is shown.</summary>
public sealed class 词条_100034_定时隐藏 : Trait
{
    public float 计时器 = 60f;
    public float 当前计时器;

    protected override void OnEnabled() => 当前计时器 = 计时器;

    protected override void OnFrame()
    {
        当前计时器 -= Clock.Delta;
        if (当前计时器 <= 0f)
        {
            Owner.SetActive(false);
        }
    }
}
