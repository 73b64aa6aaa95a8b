namespace Pelomar.Gameplay;

/// <summary>Shows how far the next bomb is charged.</summary>
public sealed class 词条_100016_工程狮炸弹UI : Component
{
    [Authored] public Gauge 蓄力条UI = null!;

    private 模块_玩家_攻击 玩家脚本 => field ??= Require<模块_玩家_攻击>();

    protected override void OnFrame() => 技能CD();

    private void 技能CD() => 蓄力条UI.Show(玩家脚本.蓄力时间 / 玩家脚本.蓄力蓄满时间, 玩家脚本.蓄力时间 > 0f);
}
