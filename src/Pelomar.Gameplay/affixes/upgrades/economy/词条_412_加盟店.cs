namespace Pelomar.Gameplay;

/// <summary>A golden dragon statue for each ambergris works on the field, up to three; beyond that, 3 coins each.</summary>
public sealed class 词条_412_加盟店() : GoldenDragonAffix(412, "加盟店", mostStatues: 3)
{
    private const int AmbergrisWorks = 144;

    protected override void Apply() => 检测单位();

    public void 战吼() => PlayEffect(特效.战吼特效);

    public void 增加属性()
    {
    }

    private void 检测单位()
    {
        foreach (var unit in 世界事件.获取场上单位列表().ToList())
        {
            if (unit.id == AmbergrisWorks && !unit.HasFallen)
            {
                Match();
            }
        }
    }
}
