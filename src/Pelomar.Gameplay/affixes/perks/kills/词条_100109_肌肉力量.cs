namespace Pelomar.Gameplay;

/// <summary>Each kill by a friendly trap, of either player, gives the hero attack; 1 at first.</summary>
public sealed class 词条_100109_肌肉力量() : Perk(100109, "肌肉力量", AffixFlags.Default)
{
    public int 击杀次数;
    public int 奖励攻击力 = 1;

    private const int KillsPerBonus = 1;

    protected override void Apply() => Partners.Find<事件管理器_战斗>()?.事件_单位击杀.Add(单位击杀);

    private void 单位击杀(SceneObject? 击杀者, SceneObject 被击杀者)
    {
        // A trap that wears out falls to no blow, and the bus names it as its own killer: that is no kill.
        if (击杀者 == 被击杀者
            || 击杀者.IfAlive()?.Get<模块_基本属性>() is not { 当前阵营: 阵营.友方, 单位分类: 单位分类枚举.陷阱 })
        {
            return;
        }

        if (++击杀次数 >= KillsPerBonus)
        {
            击杀次数 = 0;
            词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.攻击力, 奖励攻击力);
        }
    }
}
