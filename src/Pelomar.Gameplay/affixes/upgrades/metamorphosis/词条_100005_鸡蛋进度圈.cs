namespace Pelomar.Gameplay;

/// <summary>Shows on a ring how far the egg has come.</summary>
public sealed class 词条_100005_鸡蛋进度圈 : Trait
{
    [Authored] public RingRenderer 进度圈UI = null!;

    private 词条_9_蜕变类召唤? 孵化脚本;

    protected override void OnStart() => 孵化脚本 = Get<词条_9_蜕变类召唤>();

    protected override void OnFrame() => 进度圈UI.Amount = 孵化脚本?.Progress ?? 0f;
}
