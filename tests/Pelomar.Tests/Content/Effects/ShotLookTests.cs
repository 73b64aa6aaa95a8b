namespace Pelomar.Tests;

public sealed class ShotLookTests : WorldTest
{
    /// <summary>A shot in flight never wears the picture of what lies on the field to be picked up.</summary>
    [Fact]
    public void NoShotIsDrawnAsAPickup()
    {
        var worn =
            from template in AssetCatalogue.All<Template>()
            where template.Specimen.Has<模块_伤害精灵>()
            from look in template.Specimen.GetAllInChildren<SpriteRenderer>(includeInactive: true)
            where look.Sprite?.Name.StartsWith("pickups/", StringComparison.Ordinal) == true
            select $"{template.Name}: {look.Sprite}";
        Assert.Empty(worn.ToList());
    }
}
