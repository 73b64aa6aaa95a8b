namespace Pelomar.Gameplay;

/// <summary>Calls two mech gorillas for a short while, one to this unit and one to the base car.</summary>
public sealed class 词条_477_猩猩增援改() : ReinforcementModule(477, "猩猩增援改")
{
    protected override Template? Reinforcement => 预制体.临时机械猩猩;
}
