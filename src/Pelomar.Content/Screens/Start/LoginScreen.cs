/*
 * Builds the login scene: title art, a login panel with an agreement box, an age notice and a
 * consent pop-up. The consent state lives in a 移动端缓存_存档 that the box, the pop-up and the exit
 * buttons share, while SDK触发 does the login and raises the event that leads to the main menu. The
 * login panel is built before the pop-up, because agreeing there also ticks the panel's box.
 * ConsentPrompt decides at the start whether the pop-up shows.
 */
namespace Pelomar.Content;

/// <summary>The first scene: consent, then login. A remembered player passes straight on to the main menu.</summary>
public static class LoginScreen
{
    public static readonly Scene Scene = new(常数类.场景id_开始菜单_登录, "开始菜单_登录", Build) { Kind = SceneKind.Menu };

    private static void Build(SceneBuilder scene)
    {
        scene.AddFrame().AddOnce(PlatformObjects.Store);
        var consent = scene.Add(PlatformObjects.移动端_存档).Require<移动端缓存_存档>();
        var screen = scene.AddScreen();
        var store = screen.Root.Add<SDK触发>();
        // The login button merely asks the store to log in; the change of scene waits for this
        // event.
        store.事件_进入游戏.Add(store.返回主菜单);
        screen.AddTitleArt();
        // Part<Toggle> fetches the agreement box out of the finished panel, for the consent pop-up
        // to tick.
        var tick = screen.Body.AddPanel("login", panel => Login(panel, consent, store))
            .Wide(900).Anchored(Anchor.Bottom, 0, -60).Part<Toggle>();
        screen.Header.AddLanguageButton();
        screen.Header.AddButton("登录_退出", consent.退出游戏, Icons.Exit).Quiet();

        var ageLimit = screen.Root.AddDialog("年龄限制", "登录_年龄限制", (panel, _) => panel.AddText("登录_年龄限制说明").Centred());
        store.事件_年龄限制.Add(ageLimit.Open);
        // The pop-up has to be answered, and its owner goes into the consent component, where
        // ConsentPrompt finds it later.
        consent.隐私认证界面 = screen.Root.AddDialog(
            "隐私认证界面", "隐私_标题", (panel, _) => Consent(panel, consent, tick), width: 1080, mustAnswer: true).Owner;
        screen.Root.With<ConsentPrompt>(prompt => prompt.Consent = consent);
    }

    private static void Login(SceneObject panel, 移动端缓存_存档 consent, SDK触发 store)
    {
        var row = panel.AddRow("agreement", align: Anchor.Centre);
        var box = row.AddChild("同意协议").Sized(56).AsPlate(Palette.Well, radius: 14).AsChoice().FirstFocus()
            .With<Plate>(plate => plate.Frame = Palette.Muted).With<ControlLook>(look => look.OnColour = Palette.Well);
        // This component watches the agreement box but gets the archive, the toggle and the login
        // button further down, once they exist. Nothing in between may change the box, or it would
        // react without them.
        var line = row.AddLabel("line", Styles.Body with { Size = 26 }).Add<移动端确定阅读隐私政策文本>();
        var tick = box.Require<Toggle>();
        tick.Mark = box.AddIcon(Icons.Tick, 44).Inactive();
        box.OnChanged(line.隐私认证是否同意);
        // Clicking anywhere in the row, the words included, works the box. The clear tint keeps
        // the row's own area unseen.
        row.OnPointer(PointerEvent.Click, tick.Click).Tinted(Colour.Clear);

        var start = panel.AddButton("登录_开始", store.登录, Icons.Play).Primary().High(96).FirstFocus(2);
        (line.存档脚本, line.agreementToggle, line.targetButton) = (consent, tick, start.Require<Button>());
        panel.AddText("登录_本地账号", Styles.Small).Centred();
    }

    private static void Consent(SceneObject panel, 移动端缓存_存档 consent, Toggle tick)
    {
        var paragraph = panel.AddLabel("paragraph", Styles.Body with { Size = 30 }).Add<移动端隐私政策文本超链接>();
        // The paragraph's component also handles the agree button, and needs the archive for it.
        paragraph.存档脚本 = consent;
        var buttons = panel.AddRow("buttons");
        buttons.AddLanguageButton();
        // Refusing quits the game, so there is no way past the pop-up without consent.
        buttons.AddButton("隐私_拒绝", consent.退出游戏).Quiet().Grow();

        // The tick box asks for nothing that this has not.
        buttons.AddButton("隐私_同意", paragraph.隐私认证确定, Icons.Tick).Primary().Grow().FirstFocus()
            .OnClick(() => tick.IsOn = true);
    }

    // There is no save button here, and nobody should have to choose their language twice.
    private static void AddLanguageButton(this SceneObject row) => row
        .AddButton("登录_语言", () => Partners.设置.选择语言(是否下一个: true), Icons.Globe).Quiet()
        .OnClick(() => Partners.设置.保存设置());

    /// <summary>Opens the pop-up once the screen has its focus, so that a returning player never glimpses it.</summary>
    private sealed class ConsentPrompt : Component
    {
        public 移动端缓存_存档 Consent = null!;

        /// <summary>
        /// Shows the pop-up if consent has not been given and hides it if it has; without a pop-up
        /// it does nothing.
        /// </summary>
        protected override void OnStart() => Consent.隐私认证界面?.SetActive(!Consent.是否提示弹窗同意);
    }
}
