/*
 * Consent is read on creation, then checked at start and whenever 事件_提示弹窗同意 is raised. Once the
 * pop-up has been accepted, the check hides both consent objects and initialises the SDK.
 */
namespace Pelomar.Gameplay;

/// <summary>Keeps the player's consent, and starts the store once it has been given.</summary>
public sealed class 移动端缓存_存档 : Component
{
    public const string SaveObjectName = "移动端_存档";

    public static readonly CallbackList 事件_提示弹窗同意 = new();

    public bool 是否提示弹窗同意;
    public bool 是否同意隐私政策;
    public SceneObject? 隐私认证界面;
    public SceneObject? 隐私认证界面_黑底;

    private static 存档脚本? 存档 => 存档脚本.On(SaveObjectName);

    protected override void OnCreated() => 读取该存档();

    protected override void OnEnabled() => 事件_提示弹窗同意.Add(隐私窗口关闭检测);

    protected override void OnDisabled() => 事件_提示弹窗同意.Remove(隐私窗口关闭检测);

    protected override void OnStart() => 隐私窗口关闭检测();

    public void 保存该存档() => 存档?.保存();

    public void 读取该存档() => 存档?.读取();

    public void 退出游戏() => Display.Quit();

    public void 隐私窗口关闭检测()
    {
        // Without a save object the SDK is not started from here, whatever the flag says.
        if (存档 is null || !是否提示弹窗同意)
        {
            return;
        }

        隐私认证界面_黑底?.SetActive(false);
        隐私认证界面?.SetActive(false);
        Log.Info("已同意隐私政策，初始化SDK");
        SDK_移动端.sdk实例.初始化();
    }
}
