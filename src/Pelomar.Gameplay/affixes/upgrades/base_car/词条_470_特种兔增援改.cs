namespace Pelomar.Gameplay;

/// <summary>Calls two commando rabbits, one to this unit and one to the base car.</summary>
public sealed class 词条_470_特种兔增援改() : ReinforcementModule(470, "特种兔增援改")
{
    protected override Template? Reinforcement => 预制体.特种兔;
}
