namespace Pelomar.Gameplay;

/// <summary>Loses 10 health every second, whatever its defences.</summary>
public sealed class 词条_100032_自动扣血() : Affix(100032, "自动扣血", AffixFlags.Default)
{
    public int 扣血值 = 10;
    public float 计时器 = 1f;
    public float 当前计时器;

    protected override void Apply() => 当前计时器 = 计时器;

    protected override void OnFrame()
    {
        当前计时器 -= Clock.Delta;
        if (当前计时器 > 0f)
        {
            return;
        }

        基本属性.当前生命值 -= 扣血值;

        // The next second runs from the moment this one ran out: restarted whole, a long frame spared it some health.
        当前计时器 += 计时器;
    }
}
