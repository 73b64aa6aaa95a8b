namespace Pelomar.Gameplay;

/// <summary>
/// The crocodile's meal makes the first build slot ready again at once; a hero without that skill is left alone.
/// </summary>
public sealed class 词条_100201_冒险专家_角色() : Perk(100201, "冒险专家_角色", AffixFlags.Default)
{
    protected override void Apply() => Get<词条_100159_肚子鳄>()?.是否触发重置CD = true;
}
