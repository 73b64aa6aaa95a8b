/*
 * Set-up calls the summoning loop through Apply, so the pair comes on arrival, with one Summon
 * call per wyvern.
 */
namespace Pelomar.Gameplay;

/// <summary>Arrives with two mechanical wyverns.</summary>
public sealed class 词条_323_龙哥龙弟() : SpawnAffix(323, "龙哥龙弟")
{
    public const int Wyverns = 2;

    protected override void Apply() => 触发效果();

    private void 触发效果()
    {
        for (var i = 0; i < Wyverns; i++)
        {
            Summon(预制体.机械飞龙);
        }
    }
}
