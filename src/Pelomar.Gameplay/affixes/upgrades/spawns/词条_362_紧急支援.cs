namespace Pelomar.Gameplay;

/// <summary>Arrives with three commando rabbits.</summary>
public sealed class 词条_362_紧急支援() : StartSummonAffix(362, "紧急支援")
{
    protected override IEnumerable<Template?> Summons => [预制体.特种兔, 预制体.特种兔, 预制体.特种兔];
}
