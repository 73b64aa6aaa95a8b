namespace Pelomar.Gameplay;

/// <summary>Every unit of grade 2 or better that the run gains brings a free fish-mint can.</summary>
public sealed class 词条_100200_鱼腥草狂热_总结() : CanPerk(100200, "鱼腥草狂热_总结", AffixFlags.Default)
{
    public const int Grade = 2;

    protected override void Apply() => 系统事件.事件_获得炮台.Add(获得炮台);

    // A can never brings another, whatever its grade, and an id the library lacks brings nothing.
    private void 获得炮台(int id)
    {
        if (id != Can && Partners.单位库.获取单位单元(id) is { 稀有度: >= Grade })
        {
            总结.获得炮台(Can);
        }
    }
}
