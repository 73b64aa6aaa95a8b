namespace Pelomar.Gameplay;

/// <summary>Every shot knocks what it hits back, with a force of 10 for half a second.</summary>
public sealed class 词条_86_高压水枪() : ShotEditAffix(86, "高压水枪")
{
    private static readonly Vector4 Push = new(0f, 0f, 10f, 0.5f);

    protected override void Edit(模块_伤害精灵 shot)
    {
        shot.伤害数据.是否击退 = true;
        shot.伤害数据.击退参数 = Push;
    }
}
