namespace Pelomar.Gameplay;

/// <summary>The gorilla captain gains an upgrade slot with every battle.</summary>
public sealed class 词条_100150_著名训练家() : Perk(100150, "著名训练家")
{
    private const int CaptainId = 997;
    private const int FirstBattle = 40;

    private int 计数缓存;

    protected override void Apply() => 系统事件.事件_进入场景.Add(进入场景);

    private void 进入场景(int 场景ID)
    {
        if (场景ID is < FirstBattle and not (6 or 22))
        {
            return;
        }

        foreach (var captain in 总结.当前拥有炮台.Where(entry => entry.炮台id == CaptainId))
        {
            计数缓存 = 场景ID >= FirstBattle ? ++captain.强化上限 : captain.强化上限;
        }

        // A captain gained later starts with the grown cap.
        Partners.单位库.获取单位单元(CaptainId)?.升级词缀上限 = 计数缓存;
    }
}
