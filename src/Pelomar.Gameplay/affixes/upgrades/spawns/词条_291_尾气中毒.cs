namespace Pelomar.Gameplay;

/// <summary>Leaves a 30-second strip of poison gas every 2.5 seconds; one that is a unit is counted as its child.</summary>
public sealed class 词条_291_尾气中毒() : ExhaustTrail(291, "尾气中毒")
{
    protected override Template Strip => 预制体.毒气带_30秒;

    protected override void 生成生成物() => Lay()?.Get<模块_基本属性>()?.母体id = 基本属性.ID;
}
