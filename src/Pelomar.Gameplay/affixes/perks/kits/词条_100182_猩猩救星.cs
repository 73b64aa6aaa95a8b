namespace Pelomar.Gameplay;

/// <summary>Every gorilla the goose's skill calls in also heals those around it.</summary>
public sealed class 词条_100182_猩猩救星() : Perk(100182, "猩猩救星")
{
    protected override void Apply() => Get<词条_100192_阿璞鹅>()?.是否治疗光环 = true;
}
