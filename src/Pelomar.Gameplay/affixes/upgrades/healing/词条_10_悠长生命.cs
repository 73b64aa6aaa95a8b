namespace Pelomar.Gameplay;

/// <summary>Heals itself by its recovery every second, and flinches when it is hit.</summary>
public sealed class 词条_10_悠长生命() : Affix(10, "悠长生命", AffixFlags.DefaultVisible)
{
    public Animator? 乌龟;
    public bool 是否受击;

    /// <summary>What it heals each second: nothing unless the unit or <see cref="数值改变"/> gives an amount.</summary>
    public float 回复量;

    /// <summary>Adds to its recovery; for the unit's own scripts.</summary>
    public void 数值改变(float 数值) => 回复量 += 数值;

    protected override void Apply() => Every(0f, 1f, 悠长回血);

    private void 悠长回血() => TrySend(消息.受到治疗, 回复量);

    private void 受到伤害(伤害数据包 hit)
    {
        乌龟?.SetBool("是否受击", true);
        After(0.2f, static (词条_10_悠长生命 turtle) => turtle.受击取消());
    }

    private void 受击取消() => 乌龟?.SetBool("是否受击", false);
}
