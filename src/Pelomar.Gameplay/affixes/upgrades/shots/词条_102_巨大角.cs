namespace Pelomar.Gameplay;

/// <summary>Every shot that knocks back knocks back 25 harder.</summary>
public sealed class 词条_102_巨大角() : ShotEditAffix(102, "巨大角")
{
    private const float Strength = 25f;

    protected override void Edit(模块_伤害精灵 shot) => shot.伤害数据.击退参数.Z += Strength;
}
