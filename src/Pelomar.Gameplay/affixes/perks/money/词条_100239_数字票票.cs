/*
 * Adds a flat half to the raccoon kit's ticket damage multiplier, or does nothing without that
 * kit.
 */
namespace Pelomar.Gameplay;

/// <summary>The raccoon's tickets hit 50% harder.</summary>
public sealed class 词条_100239_数字票票() : Perk(100239, "数字票票")
{
    public const float HarderTickets = 0.5f;

    protected override void Apply() => Get<词条_100207_浣熊老板>()?.票票额外伤害倍率 += HarderTickets;
}
