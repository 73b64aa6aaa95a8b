namespace Pelomar.Gameplay;

/// <summary>Hurts itself for 2 with every shot.</summary>
public sealed class 词条_100136_攻击扣除自身生命值() : Affix(100136, "攻击扣除自身生命值")
{
    public float 扣除生命值 = 2f;

    private void 攻击发动() => 受伤?.受到伤害(扣除生命值);
}
