namespace Pelomar.Gameplay;

/// <summary>Every kind of unit takes one upgrade fewer; kinds that take none stay at none.</summary>
public sealed class 词条_100157_工匠精神_初始() : Perk(100157, "工匠精神_初始", AffixFlags.Default)
{
    protected override void Apply()
    {
        foreach (var entry in Partners.单位库.单位列表)
        {
            if (entry.升级词缀上限 != 0)
            {
                entry.升级词缀上限--;
            }
        }
    }
}
