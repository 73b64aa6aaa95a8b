namespace Pelomar.Content;

/// <summary>The lobby during a session: who is there, and the host's choice of a new or the saved run.</summary>
public sealed class LobbyRoom : Component
{
    private const int MostAddresses = 3;

    [Authored] public SceneObject Guest = null!;
    [Authored] public SceneObject EmptySeat = null!;
    [Authored] public Label Addresses = null!;
    [Authored] public LocalisedText Help = null!;
    [Authored] public Button NewRun = null!;
    [Authored] public Button Continue = null!;
    [Authored] public Dialog Overwrite = null!;
    [Authored] public Dialog Damaged = null!;
    [Authored] public Dialog Unreadable = null!;

    private bool hasSavedRun;

    // As on the main menu, a saved run that could not be continued is tried again only if something held its file.
    private bool isWorthATry = true;

    private static 存档脚本 Save => 存档脚本.On(常数类.命名_联机存档)!;

    private static bool IsPartnerHere => Steam联机管理器.玩家_客户端 is { IsInScene: true };

    /// <summary>Gives up the saved co-op run, if there is one, and takes both players to hero select.</summary>
    public static void StartAnew()
    {
        // The seat can empty while the warning is open, and a run begun alone is one that nobody can join.
        if (!IsPartnerHere)
        {
            return;
        }

        Partners.总结.覆盖存档联机统计保存();
        场景函数.切换场景(常数类.场景id_选择英雄);
    }

    public void AskForNewRun()
    {
        if (hasSavedRun)
        {
            Overwrite.Open();
        }
        else
        {
            StartAnew();
        }
    }

    public void ContinueRun()
    {
        // A click and the shortcut can fall in one frame, and the partner must get its run back only once. The seat
        // can empty in the frame of the click, and a run continued alone is one that nobody can join.
        if (Scenes.IsChanging || !IsPartnerHere)
        {
            return;
        }

        // A run that this version reads only in part stays guarded by the warning before a new run.
        var isRead = SavedRunNotices.TryContinue(Save, Damaged, Unreadable);
        hasSavedRun = Save.是否存在存档();
        if (!isRead)
        {
            isWorthATry = Save.File.IsUnreadable;
            return;
        }

        Steam联机管理器.玩家_主机?.发送2P存档();
        场景函数.切换选择地图();
    }

    protected override void OnStart()
    {
        if (!Coop.IsHost)
        {
            return;
        }

        var port = Partners.Get<Steam联机管理器>().Port;
        var addresses = HostAddress.Local(port).Take(MostAddresses);
        Addresses.Text = string.Join('\n', addresses.Select(own => $"{own.Name}:{own.Port}"));
        Help.Show(Help.Key, port);
        hasSavedRun = Save.是否存在存档();
    }

    protected override void OnFrame()
    {
        var guest = Steam联机管理器.玩家_客户端;
        Guest.SetActive(guest is not null);
        EmptySeat.SetActive(guest is null);
        NewRun.Interactable = IsPartnerHere;
        Continue.Interactable = NewRun.Interactable && hasSavedRun && isWorthATry;
    }
}
