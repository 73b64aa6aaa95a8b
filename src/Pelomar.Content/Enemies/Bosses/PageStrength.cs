namespace Pelomar.Content;

/// <summary>Makes a boss as strong as its page asks, and on its area's last page worth a hero's talent.</summary>
public sealed class PageStrength : UnitComponent
{
    private const float AttackPerLevel = 0.25f;

    public int LastPage;

    /// <summary>Its share of <see cref="PageTuning.BossHealth"/>.</summary>
    public float Share = 1f;

    public string? Trophy;

    protected override void OnCreated()
    {
        // On show in the codex it keeps the figures that it was written with.
        if (Partners.Peek<刷怪器>() is null)
        {
            return;
        }

        // The page's weakening is paid in advance, so that what is left is the health that was asked for.
        var page = Tuning.Pages[Battle.Page];
        基本属性.设定生命值((page.BossHealth * Share) + 模块_Boss多难度.HealthTakenOn(Battle.Page));
        攻击属性?.攻击力 *= 1f + (AttackPerLevel * page.EnemyLevel);
        Get<模块_BOSS生命和狂暴>()?.BOSS生气时间 = page.Temper;
        if (Battle.Page == LastPage)
        {
            RaiseStakes();
        }
    }

    private void RaiseStakes()
    {
        if (Get<词条_100028_Boss胜利判断>() is { } judge)
        {
            (judge.是否出天赋, judge.是否出专属天赋, judge.角色天赋UI) = (false, true, TalentPickScreen.HeroTalents);
        }

        if (Trophy is { } achievement)
        {
            Owner.Add<模块_死亡解锁成就>(trophy => trophy.成就名 = achievement);
        }
    }
}
