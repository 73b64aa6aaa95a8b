namespace Pelomar.Gameplay;

/// <summary>
/// The hero taunts what is near, grows 1 attack with every hit it takes and gives that back when it falls; a new
/// base car starts a new count, and the attack already gained stays. Each trap placed, by either player, adds its
/// cost to the hero's regeneration.
/// </summary>
public sealed class 词条_100110_笼中斗兽() : Perk(100110, "笼中斗兽", AffixFlags.Default)
{
    public int 获得奖励次数;
    public int 放置陷阱动力数;
    public int 受击次数;
    public 模块_基本属性? 玩家基本属性;

    private const float Threat = 100f;
    private const float DefaultReach = 5f;
    private const int HitsPerBonus = 1;
    private const float AttackPerBonus = 1f;

    protected override void Apply()
    {
        玩家基本属性 = Get<模块_基本属性>();
        模块_光环_仇恨.Give(Owner, Threat, Get<模块_光环>()?.光环范围 ?? DefaultReach);
        if (Partners.Find<事件管理器_战斗>() is not { } battle)
        {
            return;
        }

        battle.事件_基地车生成.Add(放置基地车重置生命再生);
        battle.事件_单位放置.Add(放置单位);
        battle.事件_玩家死亡.Add(玩家死亡);
    }

    private void 放置基地车重置生命再生(SceneObject 基地车) => 获得奖励次数 = 0;

    private void 放置单位(SceneObject 单位, 联机状态 玩家)
    {
        if (单位.IfAlive()?.Get<模块_基本属性>() is not { 单位分类: 单位分类枚举.陷阱 } trap)
        {
            return;
        }

        放置陷阱动力数 += trap.花费;
        if (放置陷阱动力数 < 1)
        {
            return;
        }

        var sum = 放置陷阱动力数;
        放置陷阱动力数 = 0;
        if (玩家基本属性 is not null)
        {
            词条函数.属性.增加基本属性(Owner, 基本属性枚举.生命再生, sum);
            玩家基本属性.运算生命再生();
        }
    }

    // A blow that cannot hurt the hero, as an aura's pulse or a poison's tick on it while it is down, is no hit: the
    // attack it gave would outlast the fall that had just taken the count back.
    private void 受到伤害()
    {
        if (基本属性.当前是否无敌 || ++受击次数 < HitsPerBonus)
        {
            return;
        }

        受击次数 = 0;
        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.攻击力, AttackPerBonus);
        获得奖励次数++;
    }

    private void 玩家死亡(联机状态 玩家)
    {
        if (玩家 != 玩家基本属性?.所属玩家)
        {
            return;
        }

        词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.攻击力, -获得奖励次数 * AttackPerBonus);
        获得奖励次数 = 0;
    }
}
