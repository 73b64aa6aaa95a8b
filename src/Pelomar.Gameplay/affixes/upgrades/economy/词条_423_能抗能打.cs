namespace Pelomar.Gameplay;

/// <summary>With a run-wide block bonus of 10 or more, 30% more attack.</summary>
public sealed class 词条_423_能抗能打() : Affix(423, "能抗能打", AffixFlags.Default), IForeseeable
{
    private const float Threshold = 10f;
    private const float Boost = 0.3f;

    private static bool IsArmoured => Partners.Peek<全局加成>() is { 全局格挡值加成: >= Threshold };

    public (string Name, float Amount) Foresee(UnitFigures figures) => (nameof(加成属性枚举.百分比攻击力), IsArmoured ? Boost : 0f);

    protected override void Apply()
    {
        if (IsArmoured)
        {
            词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, Boost);
        }
    }
}
