namespace Pelomar.Gameplay;

/// <summary>The experience table of the older levelling system.</summary>
public sealed class jy经验升级库 : Component
{
    public List<int> 升级所需经验 = [];
}
