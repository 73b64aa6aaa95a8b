namespace Pelomar.Gameplay;

/// <summary>Dies in a burst of essence that heals every friend it covers to the full, with a shake of the camera.</summary>
public sealed class 词条_32_精华爆发() : DeathSummonAffix(32, "精华爆发")
{
    private static readonly Vector2 Shake = new(0.2f, 0.1f);

    protected override IEnumerable<Template?> Summons => [预制体.回复爆炸_固定回复99999];

    // Dealt in the plants' name and turned into healing, it mends the machines' side.
    protected override void Made(SceneObject made) => made.Get<模块_范围伤害精灵>()?.伤害数据.所属阵营 = 阵营.敌方;

    protected override void Summoned() => Partners.摄像机?.TrySend(消息.相机震动, Shake);
}
