namespace Pelomar.Gameplay;

/// <summary>The gorilla captain gains an upgrade slot with every battle.</summary>
public sealed class 词条_100150_著名训练家() : SceneEntryPerk(100150, "著名训练家")
{
    private const int CaptainId = 997;

    public int 计数缓存;

    /// <summary>Until a captain has been read there is no cap to copy, and the library's own must stand.</summary>
    public bool 是否读到队长;

    /// <summary>
    /// A continued run has a fresh library: it gets the grown cap back once the other run perks have started, since
    /// those that lower or raise every kind's cap come back in the order they were taken and would shift it again.
    /// </summary>
    protected override void Apply()
    {
        base.Apply();
        After(0f, CopyCap);
    }

    protected override void Entered()
    {
        if (场景ID is < FirstBattle and not (6 or 22))
        {
            return;
        }

        foreach (var captain in 总结.当前拥有炮台.Where(entry => entry.炮台id == CaptainId))
        {
            if (场景ID >= FirstBattle)
            {
                captain.强化上限++;
                Log.Info($"触发场景跳转{场景ID}");
            }

            计数缓存 = captain.强化上限;
            是否读到队长 = true;
        }

        CopyCap();
    }

    // A captain gained later starts with the grown cap.
    private void CopyCap()
    {
        if (是否读到队长)
        {
            Partners.单位库.获取单位单元(CaptainId)?.升级词缀上限 = 计数缓存;
        }
    }
}
