namespace Pelomar.Gameplay;

/// <summary>Also keeps a unit that has had all its upgrades from being picked for another.</summary>
public sealed class 强化判定脚本 : 强化显示脚本
{
    protected override void OnStart()
    {
        base.OnStart();
        if (Owned is { } unit && unit.强化词条.Count >= unit.强化上限)
        {
            单元脚本.勾选?.Interactable = false;
        }
    }
}
