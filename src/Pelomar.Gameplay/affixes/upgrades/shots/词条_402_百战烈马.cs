namespace Pelomar.Gameplay;

/// <summary>Every shot hits 10% harder with each enemy it passes through.</summary>
public sealed class 词条_402_百战烈马() : ShotEditAffix(402, "百战烈马")
{
    private const float Growth = 0.1f;

    protected override void Edit(模块_伤害精灵 shot) => shot.伤害数据.穿透伤害加成 += Growth;
}
