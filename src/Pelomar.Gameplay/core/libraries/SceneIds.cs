namespace Pelomar.Gameplay;

/// <summary>Build indices with a rule of their own, beyond the menu scenes in <see cref="函数库.常数类"/>.</summary>
public static class SceneIds
{
    public const int TutorialBattle = 9;
    public const int TutorialEnd = 10;
    public const int Challenge = 13;
    public const int OpeningReward = 15;
    public const int FinalBoss = 20;
    public const int Endless = 24;
    public const int EndlessVictory = 25;
    public const int Codex = 28;
    public const int Statistics = 29;

    /// <summary>Whether one of the tutorial's scenes is the one being played.</summary>
    public static bool IsTutorial => Scenes.ActiveIndex is >= 常数类.场景id_新手教程 and <= TutorialEnd;
}
