namespace Pelomar.Gameplay;

/// <summary>As it is placed, it fires one more shell a volley for every five gopher mines (55) on the field.</summary>
public sealed class 词条_100110_地鼠雷发射器() : Affix(100110, "地鼠雷发射器", AffixFlags.DefaultVisible | AffixFlags.Lasting)
{
    private const int Gopher = 55;
    private const int GophersPerShell = 5;

    protected override void Apply()
    {
        var counted = 0;
        foreach (var placed in 世界事件.获取场上单位列表().ToArray())
        {
            if (placed.id == Gopher && !placed.HasFallen && ++counted == GophersPerShell)
            {
                增加攻击属性(Owner, 攻击属性枚举.额外弹丸数量, 1f);
                counted = 0;
            }
        }
    }
}
