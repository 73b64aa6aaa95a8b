namespace Pelomar.Gameplay;

/// <summary>A toggle that makes its number the run's selected unit for as long as it is on.</summary>
public sealed class 背包单元 : Component
{
    public int 背包id号;

    private Toggle 勾选 => Require<Toggle>();

    protected override void OnStart() => 勾选.Group = Owner.Parent?.Get<ToggleGroup>();

    protected override void OnFrame()
    {
        if (勾选.IsOn)
        {
            Partners.总结.当前选中的背包炮台id = 背包id号;
        }
    }
}
