namespace Pelomar.Gameplay;

/// <summary>250 more health, and a festive hat.</summary>
public sealed class 词条_100102_圣诞帽子() : Perk(100102, "圣诞帽子", AffixFlags.Default)
{
    private const string Hat = "圣诞帽";

    protected override void Apply()
    {
        Add(基本属性枚举.生命值上限, 250f);
        // In co-op there is one such hat on each hero.
        var hat = Owner.Tree().FirstOrDefault(part => part.Name == Hat) ?? SceneObject.Find(Hat);
        hat?.Get<SpriteRenderer>()?.Enabled = true;
    }
}
