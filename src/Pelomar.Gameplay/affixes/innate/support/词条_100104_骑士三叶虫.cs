namespace Pelomar.Gameplay;

/// <summary>
/// Arrives with a quarter of its health, and every heal it gets, its own regeneration included, sets off a strike
/// of its own: no more than one in 0.2 seconds.
/// </summary>
public sealed class 词条_100104_骑士三叶虫() : Affix(100104, "骑士三叶虫", AffixFlags.Default)
{
    private const float StartingShare = 0.25f;
    private const float StrikeCooldown = 0.2f;

    private float 冷却 = StrikeCooldown;

    protected override void Apply() => After(0.05f, 延迟生命值变化);

    protected override void OnFrame()
    {
        if (冷却 > 0f)
        {
            冷却 -= Clock.Delta;
        }
    }

    private void 延迟生命值变化() => 基本属性.当前生命值 *= StartingShare;

    // A healer's pulse still reaches a body in its death delay, which strikes no more.
    private void 受到治疗()
    {
        if (冷却 > 0f || 基本属性.HasDied)
        {
            return;
        }

        攻击模块?.攻击();
        冷却 = StrikeCooldown;
    }
}
