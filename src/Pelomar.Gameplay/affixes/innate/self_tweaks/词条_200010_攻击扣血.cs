namespace Pelomar.Gameplay;

/// <summary>Each shot costs the unit 100 health, resisted and blocked like any damage.</summary>
public sealed class 词条_200010_攻击扣血() : Affix(200010, "攻击扣血", AffixFlags.Default)
{
    public int 扣血值 = 100;

    private void 攻击发动() => 扣血();

    private void 扣血() => TrySend(消息.受到伤害, (float)扣血值);
}
