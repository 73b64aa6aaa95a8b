/*
 * Checks that walking the hero onto a level's numbered mark earns its achievement, while a turret
 * built one unit away from it does not.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class SecretPlaceTests : WorldTest
{
    [Theory]
    [InlineData("1", "世外桃源")]
    [InlineData("2", "神秘办公室")]
    [InlineData("3", "鼹鼠大家族")]
    public void TheHeroFindsASecretPlaceByWalkingIn(string mark, string achievement)
    {
        // Single throws if two levels carry the mark, or none does.
        var level = Levels.All.Single(level => level.Field.Find(mark).Any());
        Game.EnterBattle(level.Scene);
        var store = TestStore.Install();
        var place = level.Field.Find(mark).Single();
        Turrets.小鸡炮台.Create(place + Vector2.UnitY);
        Seconds(0.2f);
        Assert.DoesNotContain(achievement, store.Achievements);

        Partners.玩家!.Position = place;
        Seconds(0.2f);
        Assert.Contains(achievement, store.Achievements);
    }
}
