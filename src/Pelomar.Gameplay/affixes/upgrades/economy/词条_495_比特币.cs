namespace Pelomar.Gameplay;

/// <summary>5% more attack for every coin pusher on the field, each time a carrier is placed.</summary>
public sealed class 词条_495_比特币() : Affix(495, "比特币", AffixFlags.DefaultVisible)
{
    private static readonly int[] CoinPushers = [143, 174, 178];

    protected override void Apply() => 触发效果();

    private void 触发效果()
    {
        foreach (var unit in 世界事件系统.场上所有单位.ToList())
        {
            if (unit == 基本属性 || unit.HasRole(单位定位枚举.基地) || unit.HasRole(单位定位枚举.玩家) || !CoinPushers.Contains(unit.ID))
            {
                continue;
            }

            词条函数.属性.增加攻击属性(unit.Owner, 攻击属性枚举.百分比攻击力, 0.05f);
            特效.通用提升效果_静音版?.Create(unit.Position);
        }
    }
}
