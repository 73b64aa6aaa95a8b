namespace Pelomar.Gameplay;

/// <summary>Sets off two explosions as it appears; the second grows as the run goes on.</summary>
public sealed class 词条_100206_内藏不稳定化合物() : Affix(100206, "内藏不稳定化合物")
{
    protected override void Apply()
    {
        Drop(预制体.爆炸_不稳定化合物);
        Drop(总结.地图存档.当前地图页位置 switch
        {
            <= 3 => 预制体.爆炸_不稳定化合物,
            <= 8 => 预制体.爆炸_不稳定化合物2,
            _ => 预制体.爆炸_不稳定化合物3,
        });
    }
}
