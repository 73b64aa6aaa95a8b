namespace Pelomar.Gameplay;

/// <summary>The base car takes 50 damage when this unit dies.</summary>
public sealed class 词条_100040_扣除基地生命值() : BaseCarToll(100040, "扣除基地生命值", damage: 50f)
{
    private void 死亡触发() => Levy();
}
