namespace Pelomar.Gameplay;

/// <summary>A perk about the fish-mint can, unit 26.</summary>
public abstract class CanPerk(int id, string name, AffixFlags flags) : Perk(id, name, flags)
{
    public const int Can = 26;

    protected static bool IsCan(SceneObject? unit) => unit?.Get<模块_基本属性>() is { ID: Can };
}
