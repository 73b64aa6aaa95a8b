namespace Pelomar.Gameplay;

/// <summary>A trickle of power: quicker from the base car at difficulty 0, slower from a unit from 7 on.</summary>
public sealed class 词条_14_时间掉落动力 : TimedPowerDrop
{
    private const int FirstSlowDifficulty = 7;

    public bool 是否基地车;

    protected override Template? Pickup => 预制体.动力;

    protected override void Apply()
    {
        base.Apply();
        var difficulty = 总结.单局统计数据.当前难度;
        if (是否基地车 && difficulty <= 0 && Scenes.ActiveIndex != SceneIds.TutorialBattle)
        {
            常态掉落时间 *= 0.9f;
        }
        else if (!是否基地车 && difficulty >= FirstSlowDifficulty)
        {
            常态掉落时间 *= 1.2f;
        }
    }
}
