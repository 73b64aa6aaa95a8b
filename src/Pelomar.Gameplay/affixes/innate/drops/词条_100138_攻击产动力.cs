namespace Pelomar.Gameplay;

/// <summary>Every tenth shot of its unit drops a power cell beside it.</summary>
public sealed class 词条_100138_攻击产动力() : Affix(100138, "攻击产动力")
{
    private const int ShotsPerCell = 10;

    public int 攻击次数;

    public void 攻击发动()
    {
        攻击次数++;
        if (攻击次数 % ShotsPerCell == 0)
        {
            Drop(预制体.动力, 1f);
        }
    }
}
