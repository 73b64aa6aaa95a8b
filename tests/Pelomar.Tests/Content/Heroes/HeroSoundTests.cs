/*
 * A test enters a battle as one hero through Listen, which gathers in a list the name of each
 * sound played from then on. The test then works the mouse and waits on the hero's own state.
 * Last, it checks which names came and how often.
 */
namespace Pelomar.Tests;

/// <summary>The sounds by which a hero's kit tells the player what it has just done.</summary>
public sealed class HeroSoundTests : HeroTest
{
    private readonly List<string> heard = [];

    [Theory]
    [InlineData(10, 7, "SFX_战斗_浣熊上弹")]
    [InlineData(11, 10, "SFX_战斗_浣熊老板换弹")]
    public void AGunWithAMagazineSoundsItsReloadOnceAsItsLastShotLeaves(int hero, int magazine, string reload)
    {
        var kit = Listen(hero).Require<SpraySkill>();
        Dummy(3f);
        Input.Mouse.Press(MouseButton.Left);
        // With a magazine of 7 this stops after 6 shots, when the reload must still be unheard.
        Until(() => kit.攻击次数 == magazine - 1);
        Assert.DoesNotContain(reload, heard);

        Until(() => kit.是否上弹);
        // Holding fire into the reload would expose a sound that repeats.
        Seconds(0.5f);
        Input.Mouse.Release(MouseButton.Left);
        Assert.Single(heard, sound => sound == reload);
    }

    [Theory]
    [InlineData(9, true, "SFX_战斗_水母右键")]
    [InlineData(9, false, "SFX_战斗_水母右键失败")]
    [InlineData(5, true, "SFX_战斗_鳄鱼右键")]
    [InlineData(5, false, "SFX_战斗_水母右键失败")]
    public void ASwallowSoundsWhetherItTookAUnit(int hero, bool hasMeal, string sound)
    {
        Listen(hero);
        if (hasMeal)
        {
            Beside(Turrets.小鸡炮台, 1f, 1f);
        }

        // Placing the unit runs frames, so what they sounded is dropped first.
        heard.Clear();
        Hold(MouseButton.Right);
        // The first prefix matches the failure sound too, so success and failure together would
        // break the equality.
        Assert.Equal([sound], heard.FindAll(each => each.StartsWith("SFX_战斗_水母右键") || each == "SFX_战斗_鳄鱼右键"));
    }

    [Fact]
    public void ThePlainSkillSoundsReadyOnceJustAsItHasCooledDown()
    {
        Listen(HeroRoster.战斗鸡.id);
        Hold(MouseButton.Right);
        Until(() => Readiness >= 0.9f);
        Assert.DoesNotContain(Sounds.SkillReady, heard);

        Until(() => Readiness >= 1f);
        Seconds(1f);
        Assert.Single(heard, sound => sound == Sounds.SkillReady);
    }

    private SceneObject Listen(int hero)
    {
        Enter(AssetCatalogue.All<角色数据模板>().First(entry => entry.id == hero));
        Audio.Played.Add(heard.Add);
        return Hero;
    }
}
