namespace Pelomar.Gameplay;

/// <summary>Gives a friendly unit its owner's run-wide totals, once; breakable scenery gets the loot bonus.</summary>
public sealed class 模块_全局加成实现 : UnitComponent
{
    // In co-op the unit's owner is not known until its synchronised values are in.
    private const float OwnerDelay = 0.05f;

    protected override void OnStart()
    {
        if (Partners.Peek<全局加成>() is not { } record)
        {
            return;
        }

        if (Get<词条_100064_死亡掉落_场景细节>() is { } drops)
        {
            MultiplyLoot(drops, record.全局额外战利品加成);
        }
        else if (Coop.IsOnline)
        {
            After(OwnerDelay, 全局加成实现);
        }
        else
        {
            全局加成实现();
        }
    }

    public void 全局加成实现()
    {
        if (Get<模块_基本属性>() is not { } basics || RunBonuses.Of(basics.所属玩家) is not { } totals)
        {
            return;
        }

        Log.Info(basics.所属玩家 switch
        {
            联机状态.主机端 => "触发主机端全局加成实现",
            联机状态.客户端 => "触发客户端全局加成实现",
            _ => "触发本地全局加成实现",
        });
        if (basics.当前阵营 == 阵营.友方)
        {
            Give(basics, totals);
        }
    }

    /// <summary>Adds one player's run-wide totals to a unit's figures.</summary>
    public static void Give(模块_基本属性 basics, RunBonuses totals)
    {
        foreach (var row in AttributeTable.RunWide)
        {
            row.Change(basics.Owner, row.RunTotal!(totals));
        }

        basics.受到治疗加成 += totals.全局治疗效果加成;
        basics.运算生命值上限();
        basics.运算格挡值();

        var details = basics.Get<模块_攻击详细属性>();
        details?.增加状态元素效果(攻击类型与状态数据库.元素状态分类枚举.元素影响类, totals.全局元素影响加成);
        details?.增加状态元素效果(攻击类型与状态数据库.元素状态分类枚举.元素伤害类, totals.全局元素伤害加成);
    }

    // The whole part of the bonus is certain; its fraction is the chance of two more shares. A bonus without a
    // fraction has nothing to roll for, and leaves the level's luck as it was.
    private static void MultiplyLoot(词条_100064_死亡掉落_场景细节 drops, float bonus)
    {
        var whole = (int)bonus;
        var shares = whole + (bonus > whole && Chance.Game.Roll(bonus - whole) ? 3 : 1);
        drops.掉落数量Min *= shares;
        drops.掉落数量Max *= shares;
    }
}
