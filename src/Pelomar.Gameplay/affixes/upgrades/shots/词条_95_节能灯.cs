namespace Pelomar.Gameplay;

/// <summary>Every shot flies two seconds longer.</summary>
public sealed class 词条_95_节能灯() : ShotEditAffix(95, "节能灯")
{
    private const float Longer = 2f;

    protected override void Edit(模块_伤害精灵 shot) => shot.生命周期 += Longer;
}
