/*
 * Takes the player from set-up through login to a compliance check. 初始化 registers the compliance
 * callback and looks for an account that is still signed in, while 登录 asks the player to sign in.
 * Both ways meet in 登录_合规实名认证, which starts the check, and a Passed answer reaches 登录成功 through
 * 回调_合规认证. The login state is static and so does not depend on which component is alive, but
 * routines need a living one, which is why static methods run them on sdk实例.
 */
namespace Pelomar.Gameplay;

/// <summary>The game's one door to the store: login, compliance, achievements and the cloud copy.</summary>
public sealed partial class SDK_移动端 : Component
{
    private const int OldestChild = 11;

    public static readonly CallbackList 事件_登录 = new();
    public static readonly CallbackList 事件_登出 = new();
    public static readonly CallbackList 事件_退出 = new();
    public static readonly CallbackList 事件_进入游戏 = new();
    public static readonly CallbackList 事件_年龄限制 = new();

    private static SDK_移动端? SDK实例;

    /// <summary>The store behind the door; the local one unless another is put in before set-up.</summary>
    public static IStorePlatform Store { get => field ?? World.Service<LocalStore>(); set; }

    /// <summary>
    /// Finds or creates. IfAlive turns a destroyed component into null, and then a new object is
    /// made whose OnCreated registers it as the instance.
    /// </summary>
    public static SDK_移动端 sdk实例 => SDK实例.IfAlive() ?? SceneObject.Create(常数类.命名_手游_sdk).Add<SDK_移动端>();

    public static bool hasCheckedCompliance { get; private set; }

    public static bool QelSDK已初始化 { get; private set; }

    public static bool Qel登录处理中 { get; private set; }

    public static bool 是否登录成功 { get; private set; }

    public static bool 是否进入游戏 { get; private set; }

    public static string 用户id { get; private set; } = "";

    private static string clientId => BuildSettings.Get("store.client-id");

    private static string clientToken => BuildSettings.Get("store.client-token");

    /// <summary>
    /// The first living instance wins, and a later one destroys its whole owner object. If the
    /// earlier one is already gone, the new one takes its place.
    /// </summary>
    protected override void OnCreated()
    {
        if (SDK实例.IsAlive)
        {
            Owner.Destroy();
        }
        else
        {
            SDK实例 = this;
        }
    }

    /// <summary>Sets the store up. Nothing may call this before the player has given consent.</summary>
    public void 初始化()
    {
        // Stands before the early return because QelSDK已初始化 is static: a component created after
        // the first set-up must outlive its scene too.
        Owner.OutlivesScene = true;
        if (QelSDK已初始化)
        {
            Log.Info("QelSDK已初始化，跳过重复初始化");
            return;
        }

        Log.Info("QelSDK开始初始化");
        Store.SetUp(new StoreOptions(clientId, clientToken, ShowUnlockToasts: true));
        QelSDK已初始化 = true;
        Log.Info("QelSDK开始注册合规认证");
        // Registered before the login check below, since that check may start a compliance request
        // whose answer needs this listener. The early return above keeps it to one registration.
        Store.ComplianceChecked.Add(回调_合规认证);
        Log.Info("QelSDK登录检测");
        Run(Qel登录检测());
        Store.CheckForForcedUpdate();
        Log.Info("QelSDK云存档");
    }

    /// <summary>
    /// A tap is dropped while a request is running, and one made after a successful login has no
    /// effect.
    /// </summary>
    public static void 登录()
    {
        if (Qel登录处理中)
        {
            Log.Info("已有 Qel 登录请求正在处理，忽略重复点击");
        }
        else if (!是否登录成功)
        {
            sdk实例.Run(Qel登录());
        }
    }

    public static void 合规实名认证(string userIdentifier)
    {
        // Cleared before asking, so that an earlier pass does not count while the new answer is
        // pending.
        hasCheckedCompliance = false;
        Store.StartCompliance(userIdentifier);
    }

    /// <summary>
    /// The flag is set first because 进入游戏 tests it. On a first login, listeners of 事件_登录 still see
    /// 是否进入游戏 as false; it turns true just before 事件_进入游戏.
    /// </summary>
    public static void 登录成功()
    {
        是否登录成功 = true;
        事件_登录.Raise();
        进入游戏();
        是否进入游戏 = true;
        事件_进入游戏.Raise();
    }

    /// <summary>
    /// Listeners of 事件_登出 run before the state is cleared and can still read 用户id. QelSDK已初始化 is
    /// kept, so the store is not set up again. The clock is reset so that a paused or slowed battle
    /// does not carry over into the menu.
    /// </summary>
    public static void 登出()
    {
        Store.ExitCompliance();
        Store.LogOut();
        Log.Info("登出成功");
        事件_登出.Raise();
        是否登录成功 = 是否进入游戏 = hasCheckedCompliance = Qel登录处理中 = false;
        用户id = "";
        Clock.Scale = 1f;
        场景函数.切换开始菜单_登录();
    }

    /// <summary>The store asks for no farewell, so leaving needs nothing done.</summary>
    public static void 退出()
    {
    }

    public static void 进入游戏()
    {
        if (!是否登录成功)
        {
            Log.Info("没有登录");
        }
    }

    public void 创建角色() => 进入游戏();

    public static void 解锁成就(string 成就id) => Store.UnlockAchievement(成就id);

    public static void 增加成就进度(string 成就id, int 参数) => Store.AddAchievementProgress(成就id, 参数);

    public static void 打开成就页面() => Store.OpenPage(StorePage.Achievements);

    public static void 打开动态界面() => Store.OpenPage(StorePage.Moments);

    public static void 打开评价界面() => Store.OpenPage(StorePage.Review);

    /// <summary>
    /// The quiet check at start: a failure or a missing account shows no login page and leaves the
    /// player to sign in by hand.
    /// </summary>
    private static IEnumerator<Wait> Qel登录检测()
    {
        var account = Store.GetCurrentAccount();
        yield return account.Answered;
        if (account.Failure is { } failure)
        {
            Log.Info("获取用户信息失败 " + failure.Message);
        }
        else if (account.Result is not null)
        {
            sdk实例.Run(登录_合规实名认证());
        }
    }

    private static IEnumerator<Wait> Qel登录()
    {
        Qel登录处理中 = true;
        var login = Store.LogIn("public_profile");
        yield return login.Answered;
        if (login.IsCanceled)
        {
            Log.Info("用户取消登录");
        }
        else if (login.Failure is { } failure)
        {
            Log.Info("登录失败，出现异常：" + failure.Message);
        }
        else
        {
            用户id = login.Result.UnionId;
            Log.Info("登录成功，当前用户 ID：" + 用户id);
            // Waiting here keeps Qel登录处理中 set until the account has been read and compliance
            // started. It does not wait for the compliance answer, which arrives through the
            // callback.
            yield return Wait.For(sdk实例.Run(登录_合规实名认证()));
        }

        Qel登录处理中 = false;
    }

    /// <summary>
    /// Reads the account afresh, since the quiet check passes none on. A failure, a cancellation or
    /// a null account logs out of the store, so that no login stays there without a compliance
    /// check. 登出 is not used, so no event is raised and no scene changes.
    /// </summary>
    private static IEnumerator<Wait> 登录_合规实名认证()
    {
        var current = Store.GetCurrentAccount();
        yield return current.Answered;
        if (current.Failure is { } failure)
        {
            Log.Info("获取用户信息出现异常：" + failure.Message);
        }

        if (current is { IsCompletedSuccessfully: true, Result: { } account })
        {
            用户id = account.UnionId;
            合规实名认证(用户id);
        }
        else
        {
            Store.LogOut();
        }
    }

    /// <summary>
    /// The limit is inclusive: an answer of 11 raises 事件_年龄限制, 12 does not. A failed query raises
    /// nothing.
    /// </summary>
    private static IEnumerator<Wait> 年龄段合规检测()
    {
        var age = Store.GetAgeRange();
        yield return age.Answered;
        if (age.Failure is { } failure)
        {
            Log.Warning("获取年龄段失败 " + failure.Message);
        }
        else if (age.Result <= OldestChild)
        {
            事件_年龄限制.Raise();
        }
    }

    /// <summary>
    /// Other codes are ignored. AgeLimited is not passed on directly, because the age range decides
    /// whether the screen hears of it. Abandoned logs out of the store alone, without the events
    /// and scene change of 登出.
    /// </summary>
    private void 回调_合规认证(int code, string message)
    {
        switch (code)
        {
            case ComplianceCode.Passed:
                hasCheckedCompliance = true;
                登录成功();
                break;
            case ComplianceCode.AgeLimited:
                Run(年龄段合规检测());
                break;
            case ComplianceCode.Abandoned:
                Store.LogOut();
                break;
        }
    }
}
