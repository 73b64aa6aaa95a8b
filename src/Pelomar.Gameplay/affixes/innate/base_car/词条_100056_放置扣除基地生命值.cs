namespace Pelomar.Gameplay;

/// <summary>Placing it costs the base car 100 health.</summary>
public sealed class 词条_100056_放置扣除基地生命值() : BaseCarToll(100056, "放置扣除基地生命值", damage: 100f)
{
    protected override void Apply() => Levy();
}
