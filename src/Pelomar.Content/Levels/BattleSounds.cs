namespace Pelomar.Content;

/// <summary>A battle's music, which changes for the boss, and the signals of its waves.</summary>
public sealed class BattleSounds : Component
{
    private const int CountedSeconds = 3;

    private 刷怪器 spawner = null!;
    private int lastSecond;
    private bool isCelebrated;

    protected override void OnStart()
    {
        spawner = Require<刷怪器>();
        spawner.波次开始广播.Add(OnWave);
        Audio.StartPlaylist(Music.Battle);
    }

    protected override void OnFrame()
    {
        // However the level was won: by a boss's fall, by the end of its last wave or by a fight's own ending.
        if (spawner.HasWon && !isCelebrated)
        {
            isCelebrated = true;
            Audio.StopPlaylist();
            Audio.Play(Sounds.Victory);
        }

        var second = spawner.关卡状态 == 刷怪器.关卡状态枚举.等待 ? Maths.Ceiling(spawner.倒计时) : 0;
        if (second != lastSecond && second is > 0 and <= CountedSeconds)
        {
            Audio.Play(Sounds.Countdown);
        }

        lastSecond = second;
    }

    private void OnWave(int wave)
    {
        var hasBoss = spawner.数据.波次数据[wave].是否为boss波;
        Audio.Play(hasBoss ? Sounds.BossWarning : Sounds.WaveStart);
        Audio.StartPlaylist(hasBoss || (spawner.数据.是否最终关卡 && wave > 0) ? Music.Boss : Music.Battle);
    }
}
