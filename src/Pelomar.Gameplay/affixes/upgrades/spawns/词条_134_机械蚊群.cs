namespace Pelomar.Gameplay;

/// <summary>Every projectile lets out a mechanical mosquito.</summary>
public sealed class 词条_134_机械蚊群() : SpawnAffix(134, "机械蚊群")
{
    private void 攻击发动() => Summon(预制体.机械蚊子_5秒);
}
