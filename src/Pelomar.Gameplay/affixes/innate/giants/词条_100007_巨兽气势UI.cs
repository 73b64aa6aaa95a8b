namespace Pelomar.Gameplay;

/// <summary>Shows how much rage its unit has gathered.</summary>
public sealed class 词条_100007_巨兽气势UI : Trait
{
    [Authored] public TextRenderer 气势值UI = null!;

    public void 激怒更新(int 怒气) => 气势值UI.Text = $"{怒气}";
}
