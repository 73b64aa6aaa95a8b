namespace Pelomar.Gameplay;

/// <summary>Every gorilla the goose's skill calls in also enrages those around it.</summary>
public sealed class 词条_100183_猩猩出击() : Perk(100183, "猩猩出击")
{
    protected override void Apply() => Get<词条_100192_阿璞鹅>()?.是否狂暴光环 = true;
}
