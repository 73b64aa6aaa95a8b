namespace Pelomar.Gameplay;

/// <summary>Hatches a junior developer every 20 seconds, up to three.</summary>
public sealed class 词条_100042_旺总巢穴() : SimpleNest(100040, "青檐工作室巢穴", seconds: 20f, cap: 3)
{
    protected override Template Brood => 预制体.禽甲小青禾;
}
