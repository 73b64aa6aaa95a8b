namespace Pelomar.Content;

/// <summary>Continuing a saved run, alone from the main menu or in co-op from the room, and why it may not go on.</summary>
public static class SavedRunNotices
{
    /// <summary>The notices for a save that is damaged and one that cannot be read just now.</summary>
    public static (Dialog Damaged, Dialog Unreadable) AddSavedRunNotices(this SceneObject canvas) => (
        canvas.AddNotice("存档损坏", "主菜单_无法继续", "主菜单_存档损坏"),
        canvas.AddNotice("存档无法读取", "主菜单_无法继续", "主菜单_存档无法读取"));

    /// <summary>
    /// Reads the saved run to go on with it, or tells the player why it cannot. A file beyond repair is moved aside by
    /// the attempt to read it, and one that this version reads only in part is copied aside and left alone, so that
    /// the run object stays as fresh as a new run needs it.
    /// </summary>
    public static bool TryContinue(存档脚本 save, Dialog damaged, Dialog unreadable)
    {
        if (save.是否可完整读取())
        {
            save.读取();
            return true;
        }

        (save.File.IsUnreadable ? unreadable : damaged).Open();
        return false;
    }
}
