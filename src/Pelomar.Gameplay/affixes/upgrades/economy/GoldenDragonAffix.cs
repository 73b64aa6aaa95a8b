namespace Pelomar.Gameplay;

/// <summary>Raises a golden dragon statue for each match it finds, up to a limit, and pays 3 coins for each beyond.</summary>
public abstract class GoldenDragonAffix(int id, string name, int mostStatues) : Affix(id, name)
{
    private const int CoinsBeyond = 3;

    public int 触发次数;

    protected void Match()
    {
        if (++触发次数 <= mostStatues)
        {
            Statue();
        }
        else
        {
            SceneObject.Find(常数类.命名_奖励列表)?.Send(消息.增加金钱, CoinsBeyond);
        }
    }

    /// <summary>A statue at the unit. It is a unit, so in co-op the host makes it for both sides.</summary>
    protected void Statue() => Summon(预制体.黄金龙雕像);
}
