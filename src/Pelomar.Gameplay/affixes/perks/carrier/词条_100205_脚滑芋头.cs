/*
 * Raises the movement module's speed change, then recomputes; an owner without that module gains
 * nothing.
 */
namespace Pelomar.Gameplay;

/// <summary>One more walking speed, before percentages.</summary>
public sealed class 词条_100205_脚滑芋头() : Perk(100205, "脚滑芋头", AffixFlags.Default)
{
    protected override void Apply()
    {
        if (移动属性 is { } walk)
        {
            walk.变化移动速度 += 1f;
            walk.运算移动速度();
        }
    }
}
