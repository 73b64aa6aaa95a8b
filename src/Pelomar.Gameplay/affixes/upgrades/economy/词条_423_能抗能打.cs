namespace Pelomar.Gameplay;

/// <summary>
/// With a run-wide block bonus of 10 or more, 30% more attack. The bonus is the owner's: in co-op the host's figures
/// prevail, and a partner's unit is judged by the partner's run.
/// </summary>
public sealed class 词条_423_能抗能打() : Affix(423, "能抗能打", AffixFlags.Default), IForeseeable
{
    private const float Threshold = 10f;
    private const float Boost = 0.3f;

    public (string Name, float Amount) Foresee(UnitFigures figures) =>
        (nameof(加成属性枚举.百分比攻击力), IsArmoured(figures.Unit) ? Boost : 0f);

    protected override void Apply()
    {
        if (IsArmoured(基本属性))
        {
            词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, Boost);
        }
    }

    private static bool IsArmoured(模块_基本属性 unit) => RunBonuses.Of(unit.所属玩家) is { 全局格挡值加成: >= Threshold };
}
