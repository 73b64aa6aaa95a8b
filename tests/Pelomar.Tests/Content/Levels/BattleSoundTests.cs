/*
 * Checks the sounds and the music of a battle. The constructor enters the battle and then starts
 * listening, so the list holds nothing from the entry. Most tests go through Hears, which empties
 * the list, runs a cause and looks for the expected sounds, while the music is read from the
 * current playlist.
 */
using Pelomar.Dev;

namespace Pelomar.Tests;

public sealed class BattleSoundTests : HeroTest
{
    private readonly List<string> heard = [];

    public BattleSoundTests()
    {
        Enter();
        Audio.Played.Add(heard.Add);
    }

    [Fact]
    public void ShotsHitsDeathsAndPickupsAreHeard()
    {
        // One enemy serves the first three checks: its 10000 health outlasts the shot and the
        // cannon, and 1e6 damage then fells it. The hero dies last because the steps before need
        // him.
        var enemy = Dummy(3f);
        Hears(() => Hold(MouseButton.Left), Sounds.HeroShot, Sounds.Hit);
        Hears(() => Hold(MouseButton.Right), Sounds.Cannon);
        Hears(() => Hurt(enemy.Owner, 1e6f), Sounds.EnemyDeath);
        Hears(() => Hurt(Beside(Turrets.小鸡炮台, 0f, 2f).Owner, 1e6f), Sounds.UnitDeath);
        Hears(() => Hurt(Partners.基地车!, 10f), Sounds.BaseHurt);
        Hears(() => Pickups.动力.Create(Hero.Position + Vector2.UnitX), Sounds.Power);
        Hears(() => Pickups.掉落_货币小.Create(Hero.Position + Vector2.UnitX), Sounds.Coin);
        Hears(() => Hurt(Hero, 10f), Sounds.HeroHurt);
        Hears(() => Hurt(Hero, 1e6f), Sounds.HeroDeath);
    }

    [Fact]
    public void TheMusicFollowsTheBattleFromItsBossToItsLoss()
    {
        Assert.Equal(Music.Battle, Audio.CurrentPlaylist);
        Game.SkipToWave(Partners.刷怪器.数据.波次数据.Count - 1);
        Until(() => Audio.CurrentPlaylist == Music.Boss);

        Hurt(Partners.基地车!, 1e6f);
        Until(() => Scenes.ActiveIndex == 常数类.场景id_游戏失败);
        Frames(2);
        Assert.Contains(Sounds.Defeat, heard);
        Assert.Equal(Music.Map, Audio.CurrentPlaylist);
    }

    [Fact]
    public void EveryWaveIsAnnouncedAndABossWaveWithTheWarningInstead()
    {
        var waves = Partners.刷怪器.数据.波次数据;
        Assert.Contains(waves, wave => wave.是否为boss波);
        for (var i = 0; i < waves.Count; i++)
        {
            var (heardSound, otherSound) = waves[i].是否为boss波
                ? (Sounds.BossWarning, Sounds.WaveStart)
                : (Sounds.WaveStart, Sounds.BossWarning);
            Hears(() => Game.SkipToWave(i), heardSound);
            // Hears emptied the list before this wave, so an earlier wave's sound cannot fail it.
            Assert.DoesNotContain(otherSound, heard);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWonLevelStopsTheMusicForOneVictoryHoweverItWasWon(bool bossFalls)
    {
        var spawner = Partners.刷怪器;
        heard.Clear();
        if (bossFalls)
        {
            // The victory is announced here and the wave's end follows below, yet only one sound
            // may come of the two.
            Partners.世界.Send(消息.游戏胜利);
            Frames(2);
        }

        // Waves count from zero, so this number lies past the last one and ends the level.
        spawner.下一波次初始化(spawner.波次);
        Frames(3);

        Assert.Single(heard, sound => sound == Sounds.Victory);
        Assert.Null(Audio.CurrentPlaylist);
    }

    private static void Hurt(SceneObject target, float damage) =>
        target.Send(消息.受到伤害, new 伤害数据包 { 攻击伤害 = damage });

    private void Hears(Action cause, params string[] sounds)
    {
        heard.Clear();
        cause();
        // Leaves time for sounds that follow their cause late. Further sounds are allowed.
        Seconds(1.5f);
        Assert.All(sounds, sound => Assert.Contains(sound, heard));
    }
}
