namespace Pelomar.Gameplay;

/// <summary>Shows the plain skill's cool-down beside the hero.</summary>
public sealed class 词条_100006_技能进度圈 : Component
{
    [Authored] public Gauge 进度圈 = null!;

    private 模块_玩家_技能 玩家技能脚本 => field ??= Require<模块_玩家_技能>();

    protected override void OnFrame() => 技能CD();

    private void 技能CD() => 进度圈.ShowUntilFull(玩家技能脚本.Readiness);
}
