namespace Pelomar.Gameplay;

/// <summary>Its death costs the base car 50 health.</summary>
public sealed class 词条_100054_死亡扣除基地生命值() : BaseCarToll(100054, "死亡扣除基地生命值", damage: 50f)
{
    private void 死亡触发() => Levy();
}
