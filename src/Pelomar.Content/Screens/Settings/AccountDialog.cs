/*
 * Puts together the account dialog of the main menu and the campaign banners above it. AddAccount
 * places the components that do the work on the canvas and wires buttons to them; anything that
 * overwrites or deletes data goes through Asks, which puts a confirmation in between. CloudStatus
 * listens for the end of cloud work and writes the outcome beside the cloud heading. Links and
 * banners appear just for the web pages that WebPages names.
 */
namespace Pelomar.Content;

/// <summary>The main menu's dialog for achievements, the cloud copy, the saves and the game's web pages.</summary>
public static class AccountDialog
{
    /// <summary>Adds the dialog, closed, under a canvas, with the prompt that offers an unknown cloud copy.</summary>
    public static Dialog AddAccount(this SceneObject canvas)
    {
        var store = canvas.Add<SDK触发>();
        var legal = canvas.Add<手游协议按钮>();
        var account = canvas.AddDialog("账号界面", "账号_标题", width: 1120, recipe: (panel, _) =>
        {
            panel.AddButton("账号_成就", SDK_移动端.打开成就页面, Icons.Trophy).FirstFocus();
            panel.AddWell("cloud", well => CloudControls(well, canvas, store));
            var row = panel.AddRow("local");
            row.AddButton("账号_登出", store.登出, Icons.Exit).Quiet().Grow();
            // Has no action of its own: the deletion and the return to the main menu both wait for
            // the confirmation.
            row.AddButton("账号_删除存档", icon: Icons.Trash).Danger().Grow().Asks(canvas, "账号_删除存档确认", () =>
            {
                legal.删除存档();
                store.返回主菜单();
            });
            AddLinks(panel, legal, canvas.Add<跳转商店页面>());
        });

        AchievementPage.AddTo(canvas);
        // The check gets the prompt's owner, so that it can show it, and the prompt's confirm
        // button calls back into the check to download.
        var check = canvas.Add<手游云存档检测>();
        check.UI界面物体 = canvas.AddConfirm("云存档提示", "账号_发现云存档", "账号_下载确认", "账号_下载", check.下载云存档).Owner;
        return account;
    }

    /// <summary>Adds the banners of the campaigns whose pages this build names.</summary>
    public static void AddCampaignBanners(this SceneObject column)
    {
        if (WebPages.Crowdfunding is not null)
        {
            // The component comes first because the banner's button needs its handler; the card
            // and the countdown label then go back into it.
            var banner = column.Add<手游众筹期间显示控制>();
            (banner.众筹期间版本, banner.文本_剩余时间) = column.AddBanner("链接_众筹", banner.众筹按钮);
        }

        if (WebPages.Game is not null)
        {
            // 是否集结DLC is true when the build names an add-on page. The game's own flag is plainly
            // true, since this branch is entered with WebPages.Game set.
            var shop = column.Add<跳转商店页面>(pages => (pages.是否本体, pages.是否集结DLC) = (true, WebPages.AddOn is not null));
            var banner = column.Add<手游折扣期间显示控制>();
            (banner.折扣期间版本, banner.文本_剩余时间) = column.AddBanner("链接_折扣", shop.打开商店页面);
            // Stands next to the discount banner as the version for times without a discount; the
            // banner component holds both.
            banner.折扣外版本 = column.AddButton("链接_商店", shop.打开商店页面, Icons.Bag).Quiet();
        }
    }

    /// <summary>
    /// Returns the card, to be shown or hidden as a whole, and the label inside it for the time
    /// left.
    /// </summary>
    private static (SceneObject, Label) AddBanner(this SceneObject column, string key, Action open)
    {
        var card = column.AddCard(key + "_横幅", Palette.Gold);
        card.AddButton(key, open, Icons.Gem).Primary();
        return (card, card.AddLabel("countdown").Centred().Part<Label>());
    }

    private static void CloudControls(SceneObject well, SceneObject canvas, SDK触发 store)
    {
        var heading = well.AddRow("heading");
        heading.AddHeading("账号_云存档");
        var status = heading.AddLabel("status", Styles.Strong).Grow().Aligned(TextAlign.Right).Part<Label>();
        well.With<CloudStatus>(shown => shown.Label = status);
        well.AddText("账号_云存档说明", Styles.Small);
        var row = well.AddRow("buttons");
        row.AddButton("账号_上传", icon: Icons.ArrowUp).Grow().Asks(canvas, "账号_上传确认", store.上传云存档);
        row.AddButton("账号_下载", icon: Icons.ArrowDown).Grow().Asks(canvas, "账号_下载确认", store.下载云存档);
        row.AddButton("账号_删除", icon: Icons.Trash).Quiet().Grow().Asks(canvas, "账号_删除云存档确认", store.删除云存档);
    }

    /// <summary>
    /// The confirmation is built at once, together with the button, and a click merely opens it.
    /// The button's name doubles as the dialog's title and as the stem of its name: 账号_上传 gives
    /// 账号_上传_询问. Two such buttons of one name on a canvas would therefore get dialogs of one name.
    /// </summary>
    private static void Asks(this SceneObject button, SceneObject canvas, string questionKey, Action confirmed) =>
        button.OnClick(canvas.AddConfirm(button.Name + "_询问", button.Name, questionKey, "通用_确定", confirmed).Open);

    private static void AddLinks(SceneObject panel, 手游协议按钮 legal, 跳转商店页面 community)
    {
        (string Key, string? Address, Action Open)[] links =
        [
            ("链接_用户协议", WebPages.UserAgreement, legal.用户按钮),
            ("链接_隐私政策", WebPages.PrivacyPolicy, legal.隐私按钮),
            ("链接_第三方", WebPages.ThirdParties, legal.第三方按钮),
            ("链接_聊天服务器", WebPages.ChatServer, community.打开Discord),
            ("链接_玩家群", WebPages.ChatGroup, community.打开QQ),
            ("链接_手游玩家群", WebPages.MobileChatGroup, community.打开QQ_PE),
            ("链接_问卷", WebPages.Survey, community.打开封测问卷),
        ];
        // Made with the first link that has an address, so a build without any leaves no empty
        // grid in the panel.
        SceneObject? grid = null;
        foreach (var (key, _, open) in links.Where(link => link.Address is not null))
        {
            grid ??= panel.AddChild("links").AsGrid(new Vector2(330, ControlKit.FieldHeight), 14, columns: 3);
            grid.AddButton(key, open).Quiet();
        }
    }

    /// <summary>Says how the last piece of work on the cloud copy ended.</summary>
    private sealed class CloudStatus : Component
    {
        public Label Label = null!;

        /// <summary>
        /// Subscribes on creation, not on each opening, so that reopening the dialog does not add a
        /// second handler.
        /// </summary>
        protected override void OnCreated() => SDK_移动端.CloudWorkEnded.Add(Show);

        /// <summary>
        /// Clears the outcome of earlier work, which would otherwise look like news when the dialog
        /// is opened again.
        /// </summary>
        protected override void OnEnabled() => Label.Text = "";

        private void Show(CloudOutcome outcome)
        {
            // The outcome's name completes the text key, so Failed looks up 账号_结果_Failed. A new
            // outcome needs a text under its own name, and counts as good news unless the next
            // line lists it.
            Label.Text = Texts.General("账号_结果_" + outcome);
            Label.Colour = outcome is CloudOutcome.Failed or CloudOutcome.NoArchive ? Palette.Bad : Palette.Good;
        }
    }
}
