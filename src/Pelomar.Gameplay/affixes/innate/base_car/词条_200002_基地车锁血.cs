namespace Pelomar.Gameplay;

/// <summary>
/// Keeps its carrier's health from staying below 100, so that the tutorial cannot be lost. The floor also comes
/// before the unit's death check, whichever of the two runs first in a frame.
/// </summary>
public sealed class 词条_200002_基地车锁血() : Affix(200002, "基地车锁血", AffixFlags.Default)
{
    private const float Floor = 100f;

    protected override void Apply()
    {
        OnRemoval(基本属性.运算生命值);
        Get<模块_死亡>()?.濒死事件.Add(this, 锁血);
    }

    protected override void OnFrame() => 锁血();

    private void 锁血() => 基本属性.当前生命值 = MathF.Max(基本属性.当前生命值, Floor);
}
