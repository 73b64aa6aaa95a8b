namespace Pelomar.Gameplay;

/// <summary>Offers the cloud copy to a player whose own save has never been synchronised with it.</summary>
public sealed class 手游云存档检测 : Component
{
    public SceneObject? UI界面物体;

    protected override void OnStart()
    {
        UI界面物体?.SetActive(false);
        登录后检测云存档();
    }

    public void 登录后检测云存档() => Run(检测并显示云存档拉取UI());

    public void 下载云存档()
    {
        SDK_移动端.sdk实例.下载云存档();
        UI界面物体?.SetActive(false);
    }

    private static bool 是否云存档() => Partners.Find<全局存档>()?.是否云存档 ?? false;

    private IEnumerator<Wait> 检测并显示云存档拉取UI()
    {
        var listing = SDK_移动端.sdk实例.获取云存档列表();
        yield return listing.Done;
        var 是否拥有云存档 = listing.Archive is not null;
        UI界面物体?.SetActive(是否拥有云存档 && !是否云存档());
    }
}
