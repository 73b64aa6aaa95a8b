namespace Pelomar.Gameplay;

/// <summary>
/// The unit's hits carry poison, burning or bleeding, drawn once for its life. In co-op the host draws and tells the
/// client's copy, so that both players see the unit's hits inflict the same.
/// </summary>
public sealed class 词条_100026_化学狂热者() : Affix(100026, "化学狂热者")
{
    public int 随机数;

    protected override void Apply() => After(0.1f, () =>
        UnitRolls.Share(常数类.联机广播Key_突变_化学狂热者, this, static () => Chance.Game.Range(0, 3), 随机属性));

    private void 随机属性(int roll)
    {
        随机数 = Math.Clamp(roll, 0, 2);
        var (status, effect, seconds) = 随机数 switch
        {
            0 => (状态枚举.中毒, new Vector4(5f, 0f, 0f, 0f), 10f),
            1 => (状态枚举.灼烧, new Vector4(10f, 0.2f, 0.2f, 0.2f), 2f),
            _ => (状态枚举.流血, new Vector4(20f, 0f, 0f, 0f), 2f),
        };
        词条函数.状态.单位攻击造成状态(Owner, status, effect, seconds);
    }
}
