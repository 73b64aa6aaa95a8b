namespace Pelomar.Gameplay;

/// <summary>The live ranking of who on the player's side has dealt how much damage in this level.</summary>
public sealed class 模块_伤害数据统计 : Component
{
    /// <summary>Who a row of the ranking stands for.</summary>
    public enum 攻击者种类枚举 { 单位, 玩家, 基地车, 无, 玩家_1P, 玩家_2P }

    [Authored] public SceneObject 伤害数据统计UI = null!;

    /// <summary>The panel's rows, top first.</summary>
    public List<伤害数据统计单元UI> 单元列表 = [];

    public readonly List<伤害信息统计类> 伤害统计列表 = [];
    public double 最大伤害值;

    protected override void OnStart()
    {
        Partners.系统事件.事件_界面切换.Add(开启UI);
        Partners.Find<事件管理器_战斗>()?.事件_造成伤害.Add(统计伤害数据);
        开启UI();
        Every(0f, 1f, 更新名次);
    }

    public void 开启UI() => 伤害数据统计UI.SetActive(设置管理器.是否伤害统计);

    public void 统计伤害数据(SceneObject? 攻击者, float 伤害值)
    {
        if (伤害值 == 0f || 攻击者.IfAlive()?.Get<模块_基本属性>() is not { 当前阵营: 阵营.友方 or 阵营.中立友方 } unit)
        {
            return;
        }

        if (unit.HasRole(单位定位枚举.玩家))
        {
            添加伤害统计(KindOfHero(unit.所属玩家), 0, 伤害值);
        }
        else if (unit.HasRole(单位定位枚举.基地))
        {
            添加伤害统计(攻击者种类枚举.基地车, 0, 伤害值);
        }
        else
        {
            添加伤害统计(攻击者种类枚举.单位, unit.母体id != -1 ? unit.母体id : unit.ID, 伤害值);
        }
    }

    public void 更新名次()
    {
        伤害统计列表.Sort(static (first, second) => second.伤害值.CompareTo(first.伤害值));
        for (var i = 0; i < 伤害统计列表.Count; i++)
        {
            伤害统计列表[i].名次 = i;
        }

        if (伤害统计列表.Count > 0)
        {
            最大伤害值 = 伤害统计列表[0].伤害值;
        }

        更新伤害数据统计();
    }

    private static 攻击者种类枚举 KindOfHero(联机状态 side) => side switch
    {
        联机状态.主机端 => 攻击者种类枚举.玩家_1P,
        联机状态.客户端 => 攻击者种类枚举.玩家_2P,
        _ => 攻击者种类枚举.玩家,
    };

    private void 添加伤害统计(攻击者种类枚举 kind, int id, float damage)
    {
        foreach (var row in 伤害统计列表)
        {
            if (row.攻击者种类 == kind && row.id == id)
            {
                row.伤害值 += damage;
                return;
            }
        }

        伤害统计列表.Add(new 伤害信息统计类 { 攻击者种类 = kind, id = id, 伤害值 = damage });
    }

    private void 更新伤害数据统计()
    {
        if (!设置管理器.是否伤害统计)
        {
            return;
        }

        for (var i = 0; i < Math.Min(单元列表.Count, 伤害统计列表.Count); i++)
        {
            单元列表[i].Owner.SetActive(true);
            单元列表[i].更新伤害数据(伤害统计列表[i], 最大伤害值);
        }
    }

    /// <summary>One dealer's total. All units of one id, with their summons, are one dealer.</summary>
    public sealed class 伤害信息统计类
    {
        public int 名次 = -1;
        public int id;
        public 攻击者种类枚举 攻击者种类;

        /// <summary>
        /// Kept in double: an endless level's totals run into the hundreds of millions, where a float would round
        /// every small hit away or up to its own step.
        /// </summary>
        public double 伤害值;
    }
}
