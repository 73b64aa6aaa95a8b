namespace Pelomar.Gameplay;

/// <summary>
/// With an extra-loot bonus of 100% or more, the owner's run-wide bonuses reach the unit twice more, and the owner
/// earns an achievement.
/// </summary>
public sealed class 词条_422_加成四贝() : Affix(422, "加成四贝", AffixFlags.Default)
{
    // A small margin: the bonus comes in shares that add up a hair short, as 0.1 and twelve of 0.075 to 0.9999999.
    private const float Threshold = 1f - 0.0001f;

    protected override void Apply() => After(0.1f, 延迟实现);

    private void 延迟实现()
    {
        var loot = 基本属性.所属玩家 switch
        {
            联机状态.未联机 => Partners.Peek<全局加成>()?.全局额外战利品加成,
            联机状态.主机端 or 联机状态.客户端 => Steam联机管理器.ControlOf(基本属性.所属玩家)?.BroughtRun.全局额外战利品加成,
            _ => null,
        };
        if (loot is not >= Threshold || Get<模块_全局加成实现>() is not { } bonuses)
        {
            return;
        }

        // Both sides give the unit its owner's bonuses, but the achievement is the owner's alone.
        if (OnOwnersSide)
        {
            SteamWorks函数.解锁成就("四贝快乐");
        }

        bonuses.全局加成实现();
        bonuses.全局加成实现();
    }
}
