namespace Pelomar.Gameplay;

/// <summary>Clears its object away after a minute of game time, or whatever time its template sets.</summary>
public sealed class 词条_200019_任意物体自动销毁() : Affix(200019, "任意物体自动销毁", AffixFlags.Default | AffixFlags.Unlisted)
{
    public float 计时器 = 60f;
    public float 当前计时器;

    public void 销毁倒计时()
    {
        当前计时器 -= Clock.Delta;
        if (当前计时器 <= 0f)
        {
            Owner.Destroy();
        }
    }

    protected override void Apply() => 当前计时器 = 计时器;

    protected override void OnFrame() => 销毁倒计时();
}
