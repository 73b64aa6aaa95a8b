namespace Pelomar.Gameplay;

/// <summary>Every third enemy that dies wet or shocked raises the run's element damage by 1%, for this player.</summary>
public sealed class 词条_100113_化学专家() : Perk(100113, "化学专家", AffixFlags.Default)
{
    public int 累计次数;

    private const int KillsPerBonus = 3;
    private const float Bonus = 0.01f;

    protected override void Apply() => Partners.Find<事件管理器_战斗>()?.事件_单位击杀.Add(单位击杀);

    private void 单位击杀(SceneObject? 击杀者, SceneObject 被击杀者)
    {
        if (基本属性.所属玩家 != Steam联机管理器.当前联机状态
            || 被击杀者.Get<模块_基本属性>() is { 当前阵营: not 阵营.敌方 }
            || 被击杀者.Get<模块_状态属性>() is not { } statuses
            || !(statuses.查询状态(状态枚举.感电) || statuses.查询状态(状态枚举.潮湿)))
        {
            return;
        }

        if (++累计次数 >= KillsPerBonus)
        {
            累计次数 = 0;
            Partners.全局加成.全局元素伤害加成 += Bonus;
        }
    }
}
