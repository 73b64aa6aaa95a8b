namespace Pelomar.Gameplay;

/// <summary>
/// Lands with a jolt, and calls on every nest on the field: for each, its egg hatches one more of the last unit it
/// lists.
/// </summary>
public sealed class 词条_100061空投甲虫() : SpawnAffix(100061, "词条_100061空投甲虫", AffixFlags.DefaultVisible)
{
    protected override void Apply()
    {
        添加单位();
        Shake(0.2f, 0.5f);
    }

    private void 添加单位()
    {
        if (Get<词条_9_蜕变类召唤>() is not { } egg)
        {
            return;
        }

        foreach (var placed in 世界事件.获取场上单位列表())
        {
            if (placed.分类 == 单位分类枚举.巢穴 && !placed.HasFallen && egg.召唤物列表.Count > 0)
            {
                egg.添加召唤物(egg.召唤物列表[^1]);
            }
        }
    }
}
