/*
 * Rebuilds its cells from the carried positions, once at the start and again whenever 更新背包 is
 * called.
 */
namespace Pelomar.Gameplay;

/// <summary>Shows the carried units as backpack cells that select nothing.</summary>
public sealed class 携带背包界面 : Component
{
    [Authored] public SceneObject 添加背包单元的位置 = null!;
    [Authored] public Template 背包类单元 = null!;

    public void 更新背包()
    {
        添加背包单元的位置.DestroyChildren();
        foreach (var position in Partners.总结.CarriedPositions())
        {
            // The number is the unit's place in the backpack, not a running count, so it may skip.
            背包类单元.Create(添加背包单元的位置, cell => cell.Named(Owner.Name + position).Require<背包类单元>().背包id号 = position);
        }
    }

    protected override void OnStart() => 更新背包();
}
