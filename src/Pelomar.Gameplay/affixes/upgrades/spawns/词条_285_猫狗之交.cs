namespace Pelomar.Gameplay;

/// <summary>Arrives with a fossil raptor at its side.</summary>
public sealed class 词条_285_猫狗之交() : SpawnAffix(285, "猫狗之交")
{
    protected override void Apply() => 触发效果();

    private void 触发效果() => Summon(预制体.化石迅猛龙);
}
