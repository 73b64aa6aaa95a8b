namespace Pelomar.Gameplay;

/// <summary>
/// The run deals less damage the deeper the map: 30% less up to page 3, 50% to page 6, 70% beyond; every third
/// burning enemy killed, by anyone, wins back 1%. Only the hero's own machine loses and wins back.
/// </summary>
/// <remarks>
/// The cut holds while its hero fights and goes with the hero. The hero starts again in every battle, so a cut kept
/// for the run would pile up, battle after battle, until the run dealt no damage at all; what kills win back stays.
/// </remarks>
public sealed class 词条_100230_熊熊烈火() : Perk(100230, "熊熊烈火", AffixFlags.Default)
{
    public int 累计次数;

    private const int KillsPerGain = 3;
    private const float Gain = 0.01f;

    private float cut;

    private bool IsLocal => OwnerView.Of(基本属性).IsLocal;

    protected override void Apply()
    {
        if (IsLocal)
        {
            cut = Penalty(总结.地图存档.当前地图页位置);
            Partners.全局加成.全局攻击伤害加成 += cut;
        }

        战斗事件.事件_单位击杀.Add(单位击杀);
    }

    protected override void OnDestroyed()
    {
        if (cut != 0f && Partners.Peek<全局加成>() is { } run)
        {
            run.全局攻击伤害加成 -= cut;
        }

        cut = 0f;
    }

    private static float Penalty(int page) => page switch
    {
        <= 3 => -0.3f,
        <= 6 => -0.5f,
        _ => -0.7f,
    };

    private void 单位击杀(SceneObject? 击杀者, SceneObject 被击杀者)
    {
        if (!IsLocal || 被击杀者.Get<模块_基本属性>() is { 当前阵营: not 阵营.敌方 }
            || 被击杀者.Get<模块_状态属性>()?.查询状态(状态枚举.灼烧) != true)
        {
            return;
        }

        if (++累计次数 >= KillsPerGain)
        {
            Partners.全局加成.全局攻击伤害加成 += Gain;
            累计次数 = 0;
        }
    }
}
