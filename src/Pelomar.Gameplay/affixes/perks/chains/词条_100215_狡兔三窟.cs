namespace Pelomar.Gameplay;

/// <summary>
/// A friendly trap pays 5% of its greatest health for every attack, straight off its health, and can no longer be
/// healed. It carries the name of the hawk-kicking chain.
/// </summary>
public sealed class 词条_100215_狡兔三窟() : Perk(100213, "兔子蹬鹰")
{
    public const float ShareOfHealth = 0.05f;

    private void 攻击发动()
    {
        if (基本属性 is not { 单位分类: 单位分类枚举.陷阱, 当前阵营: 阵营.友方 } trap)
        {
            return;
        }

        trap.是否受到治疗 = false;
        受伤?.实现伤害(ShareOfHealth * trap.当前生命值上限);
    }
}
