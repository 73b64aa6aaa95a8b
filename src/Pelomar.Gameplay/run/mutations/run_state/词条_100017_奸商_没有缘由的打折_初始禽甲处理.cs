namespace Pelomar.Gameplay;

/// <summary>The hero's starting units, which are in the backpack already, take two more upgrades.</summary>
public sealed class 词条_100017_奸商_没有缘由的打折_初始禽甲处理 : Trait
{
    private const int StartingUnits = 2;

    protected override void OnStart()
    {
        foreach (var unit in Partners.总结.当前拥有炮台.Take(StartingUnits))
        {
            unit.强化上限 += 词条_100017_奸商_没有缘由的打折.ExtraUpgrades;
        }

        Detach();
    }
}
