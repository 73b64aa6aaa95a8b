namespace Pelomar.Content;

/// <summary>Shows how far a wave has come, counts a calm down, and lets the player cut it short.</summary>
public sealed class WavePanel : Component
{
    // Leaves just the time to read the announcement.
    private const float ShortCalm = 1.5f;

    [Authored] public Image Progress = null!;
    [Authored] public SceneObject Clock = null!;
    [Authored] public SceneObject Skip = null!;
    [Authored] public Label Digit = null!;
    [Authored] public SceneObject WaveCall = null!;
    [Authored] public SceneObject BossCall = null!;
    [Authored] public SceneObject Settlement = null!;

    private 刷怪器 spawner = null!;
    private 模块_波次倒计时UI counter = null!;
    private ShownNumber digit;
    private int expected = 1;
    private int fallen;

    private 攻击波次数据模板.波次数据数据包 Wave => spawner.数据.波次数据[spawner.当前波次];

    public void StartWave()
    {
        if (spawner.关卡状态 == 刷怪器.关卡状态枚举.等待)
        {
            spawner.倒计时 = MathF.Min(spawner.倒计时, ShortCalm);
        }
    }

    protected override void OnStart()
    {
        (spawner, counter) = (Partners.刷怪器, Require<模块_波次倒计时UI>());
        spawner.波次开始广播.Add(CountEnemies);
        Skip.SetActive(!Coop.IsOnline);
        if (Coop.IsClient)
        {
            Partners.战斗事件.事件_单位死亡.Add(CountFallen);
        }
    }

    protected override void OnLateFrame()
    {
        Settlement.SetActive(spawner.结算剩余延迟 > 0f);
        switch (spawner.关卡状态)
        {
            case 刷怪器.关卡状态枚举.等待:
                ShowCalm();
                break;
            case 刷怪器.关卡状态枚举.正在出怪 or 刷怪器.关卡状态枚举.战斗:
                Show(Palette.Primary, ShareOfWave());
                break;
            case 刷怪器.关卡状态枚举.无:
                Show(Palette.Good, 1f);
                break;
        }
    }

    // A harder run adds groups to a wave, and their enemies are as much a part of it as the rest.
    private void CountEnemies(int wave) =>
        (expected, fallen) = (spawner.GroupsOf(wave).Sum(group => group.单位.Count * group.数量), 0);

    private void CountFallen(SceneObject unit)
    {
        if (spawner.关卡状态 is 刷怪器.关卡状态枚举.正在出怪 or 刷怪器.关卡状态枚举.战斗
            && spawner.GroupsOf(spawner.当前波次).Any(group => group.单位.Contains(unit.Template!)))
        {
            fallen++;
        }
    }

    private void ShowCalm()
    {
        Show(Palette.Power, spawner.倒计时 / Wave.等待时间);
        Clock.SetActive(counter.倒计时.Owner.IsActiveSelf);
        Digit.Owner.SetActive(!Clock.IsActiveSelf && !counter.波次显示.Owner.IsActiveSelf);
        digit.Show(Digit, Maths.Ceiling(spawner.倒计时));
        WaveCall.SetActive(!Wave.是否为boss波);
        BossCall.SetActive(Wave.是否为boss波);
    }

    /// <summary>The share that is beaten. The client has no list of enemies and counts those that fall.</summary>
    private float ShareOfWave()
    {
        if (Coop.IsClient)
        {
            return (float)fallen / Math.Max(expected, 1);
        }

        var beaten = 0;
        foreach (var enemy in spawner.波次存活怪物)
        {
            beaten += 刷怪器.StillFightsForItsWave(enemy) ? 0 : 1;
        }

        return (float)beaten / Math.Max(expected, spawner.波次存活怪物.Count);
    }

    private void Show(Colour colour, float amount) => (Progress.Colour, Progress.FillAmount) = (colour, amount);
}
