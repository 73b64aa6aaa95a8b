namespace Pelomar.Gameplay;

/// <summary>Each of its shots costs the base car 1 health.</summary>
public sealed class 词条_100055_攻击扣除基地生命值() : BaseCarToll(100055, "攻击扣除基地生命值", damage: 1f)
{
    private void 攻击发动() => Levy();
}
