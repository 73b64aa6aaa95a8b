namespace Pelomar.Gameplay;

/// <summary>Lets out a mechanical mosquito every 6 seconds.</summary>
public sealed class 词条_197_完全裹覆() : TrailSpawn(197, "完全裹覆", seconds: 6f)
{
    protected override void 生成生成物() => Summon(预制体.机械蚊子_5秒);
}
