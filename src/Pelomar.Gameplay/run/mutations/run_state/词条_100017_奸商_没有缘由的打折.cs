namespace Pelomar.Gameplay;

/// <summary>Every unit won from now on takes two more upgrades. It stays, to act again in a continued run.</summary>
public sealed class 词条_100017_奸商_没有缘由的打折 : Trait
{
    public const int ExtraUpgrades = 2;

    protected override void OnStart() => Partners.单位库.单位列表.ForEach(entry => entry.升级词缀上限 += ExtraUpgrades);
}
