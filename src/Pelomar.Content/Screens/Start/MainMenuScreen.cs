namespace Pelomar.Content;

/// <summary>Where every run begins and ends.</summary>
public static class MainMenuScreen
{
    public static readonly Scene Scene = new(常数类.场景id_开始菜单, "开始菜单", Build);

    private static void Build(SceneBuilder scene)
    {
        scene.AddFrame();
        var screen = scene.AddScreen();
        screen.AddTitleArt();
        screen.Header.AddCampaignBanners();
        screen.Body.AddButton("主菜单_开始游戏", 场景函数.切换选择英雄, Icons.Play)
            .Primary().Sized(560, 110).Anchored(Anchor.Bottom, 0, 80).FirstFocus();
        screen.Footer.AddButton("设置界面_标题", screen.Root.AddSettings().Open, Icons.Gear);
        screen.Footer.AddButton("账号_标题", screen.Root.AddAccount().Open, Icons.Player);
        screen.Footer.AddButton("制作人员_标题", 场景函数.切换制作人员, Icons.Heart).Quiet();
        screen.Footer.AddButton("登录_退出", 场景函数.退出游戏, Icons.Exit).Quiet();
    }
}
