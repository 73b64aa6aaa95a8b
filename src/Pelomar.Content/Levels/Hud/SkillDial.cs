namespace Pelomar.Content;

/// <summary>The local hero's skill on the HUD: its emblem in a ring that fills as it cools down.</summary>
public sealed class SkillDial : Component
{
    [Authored] public Image Icon = null!;
    [Authored] public Image Fill = null!;

    protected override void OnLateFrame()
    {
        var readiness = 模块_玩家_攻击.角色技能cd百分比_本地;
        Icon.Colour = Colour.White.Faded(readiness < 1f ? 0.4f : 1f);
        (Fill.FillAmount, Fill.Colour) = (readiness, readiness < 1f ? Palette.Plain : Palette.Gold);
    }
}
