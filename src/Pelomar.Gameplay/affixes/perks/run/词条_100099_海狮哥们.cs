namespace Pelomar.Gameplay;

/// <summary>
/// 15% interest, fractions dropped, on entering a shop or craftsman scene from outside; and a tenth more damage
/// for every unit the run gains, taken back when one is lost.
/// </summary>
public sealed class 词条_100099_海狮哥们() : Perk(100099, "海狮哥们", AffixFlags.Default)
{
    private const float Interest = 0.15f;
    private const float DamagePerUnit = 0.1f;

    private static readonly int[] InterestScenes = [5, 6, 17, 19, 21, 22];

    protected override void Apply()
    {
        if (Partners.Find<事件管理器_系统>() is not { } system)
        {
            return;
        }

        system.事件_进入场景.Add(进入场景);
        system.事件_获得炮台.Add(获得炮台);
        system.事件_删除炮台.Add(删除炮台);
    }

    private void 进入场景(int 场景ID)
    {
        var run = 总结;
        if (run.地图存档.是否位于工匠 || run.地图存档.是否位于商店 || !InterestScenes.Contains(场景ID))
        {
            return;
        }

        run.获得金钱((int)(run.当前金钱数 * Interest));
    }

    private void 获得炮台(int id) => Partners.全局加成.全局攻击伤害加成 += DamagePerUnit;

    private void 删除炮台(int id) => Partners.全局加成.全局攻击伤害加成 -= DamagePerUnit;
}
