namespace Pelomar.Gameplay;

/// <summary>Half a second after it arrives, a unit that walks at exactly 1 walks at 1.25.</summary>
public sealed class 词条_200003_临时变飞行() : Affix(200002, "基地车锁血", AffixFlags.Default), IForeseeable
{
    private const float Bump = 0.25f;

    public float Delay => 0.5f;

    // The card's speed is the one that the unit will walk at before the bump.
    public (string Name, float Amount) Foresee(UnitFigures figures) =>
        (nameof(加成属性枚举.移动速度), figures.Find(加成属性枚举.移动速度)?.Current == 1f ? Bump : 0f);

    public void 移速()
    {
        if (移动属性 is { 当前移动速度: 1f })
        {
            AddBaseSpeed(Bump);
        }
    }

    protected override void Apply() => After(Delay, 移速);
}
