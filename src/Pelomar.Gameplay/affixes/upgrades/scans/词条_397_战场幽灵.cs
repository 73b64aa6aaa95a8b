namespace Pelomar.Gameplay;

/// <summary>
/// 5 more attack for each friendly unit of a kind in its owner's backpack that dies while it stands, up to 35. It
/// stops listening when it goes. In co-op the host's figures prevail, so both sides go by the owner's backpack.
/// </summary>
public sealed class 词条_397_战场幽灵() : Affix(397, "战场幽灵", AffixFlags.Visible | AffixFlags.Lasting)
{
    private const int Step = 5;
    private const int Cap = 30;

    /// <summary>The attack it has gained so far.</summary>
    public int 增加攻击力;

    public void 单位死亡(SceneObject 单位)
    {
        if (单位.IfAlive()?.Get<模块_基本属性>() is not { 当前阵营: 阵营.友方 } dead
            || !OwnerView.Of(基本属性).Backpack.Exists(entry => entry.炮台id == dead.ID)
            || 增加攻击力 > Cap)
        {
            return;
        }

        增加攻击力 += Step;
        增加攻击属性(Owner, 攻击属性枚举.攻击力, Step);
        BattleCry();
    }

    protected override void Apply() => 战斗事件.事件_单位死亡.Add(单位死亡);
}
