/*
 * Answers each 攻击发动 with a heal message carrying 治疗量, not by setting health itself.
 */
namespace Pelomar.Gameplay;

/// <summary>Heals 10 with every shot.</summary>
public sealed class 词条_100062攻击吸血() : Affix(100061, "词条_100062攻击吸血", AffixFlags.DefaultVisible)
{
    public float 治疗量 = 10f;

    private void 攻击发动() => Send(消息.受到治疗, 治疗量);
}
