namespace Pelomar.Gameplay;

/// <summary>Greys an upgrade button out when no unit of the backpack has room for an upgrade.</summary>
public sealed class 选择炮台满强化按钮变灰 : Component
{
    [Authored] public Button 按钮 = null!;

    protected override void OnStart() => Refresh();

    public void Refresh() => 按钮.Interactable = Partners.总结.当前拥有炮台.Exists(unit => unit.CanBeUpgraded);
}
