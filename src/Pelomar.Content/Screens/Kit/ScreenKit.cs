namespace Pelomar.Content;

/// <summary>Canvases, screens and dialogs.</summary>
public static class ScreenKit
{
    extension(SceneBuilder scene)
    {
        /// <summary>The canvas "画布" with a frame on it, as a focus window named after the scene.</summary>
        public ScreenFrame AddScreen(string? titleKey = null) =>
            scene.Add(常数类.命名_画布).AsScreen(scene.Scene.Name, titleKey);
    }

    extension(SceneObject target)
    {
        /// <summary>Makes an object a canvas with a frame on it, whose window takes the focus when it starts.</summary>
        public ScreenFrame AsScreen(string window, string? titleKey = null) =>
            new(target.AsCanvas().AsWindow(window).With<UI焦点控制管理器>(focus => focus.默认焦点窗口 = window), titleKey);

        /// <summary>A bare canvas, such as the HUD's. Its controls are for pointers only, except in a window.</summary>
        public SceneObject AsCanvas(int sortOrder = 0) =>
            target.With<WidgetRect>().With<Canvas>(canvas => canvas.SortOrder = sortOrder);

        public SceneObject WithMusic(string playlist) => target.With<音效_播放音乐列表>(music => music.音乐列表 = playlist);

        /// <summary>The controls below this object belong to the window of this name.</summary>
        public SceneObject AsWindow(string name) => target.With<FocusWindow>(window => window.Name = name);

        /// <summary>A window that becomes the main one whenever it is shown, in place of another page.</summary>
        public SceneObject AsPage(string name) =>
            target.AsWindow(name).With<触发窗口激活事件>(opener => opener.触发的窗口名 = name);

        /// <summary>
        /// A closed modal panel under a canvas; the recipe fills the panel's column. Its cross, Escape and B close it,
        /// or call <paramref name="dismissed"/> in its place; one that must be answered has none of them.
        /// </summary>
        public Dialog AddDialog(
            string name, string? titleKey, Action<SceneObject, Dialog> recipe,
            float width = 860, Action? dismissed = null, bool mustAnswer = false)
        {
            var root = target.AddChild(name, made => made
                .Inactive().Stretched().InFront(SortOrders.Dialog).AsWindow(name)
                .Painted(Palette.Scrim).Solid().EasesIn(y: 0));
            var dialog = root.Add<Dialog>();
            var panel = root.AddPanel("panel").Wide(width).AsColumn(24, 44);
            if (titleKey is not null)
            {
                panel.AddText(titleKey, Styles.Heading with { Size = 44 }).Named("title").Centred();
                panel.AddDivider();
            }

            recipe(panel, dialog);
            if (!mustAnswer)
            {
                panel.AddIconButton("关闭", Icons.Close, dismissed ?? dialog.Close, size: 68)
                    .Danger().Anchored(Anchor.TopRight, 18, 18)
                    .Sounding(Sounds.Back).WithHotkey(GamepadButton.East, Key.Escape).With<KeptClearOfPopups>();
            }

            return dialog;
        }

        /// <summary>A closed dialog that only tells something; its text is the child "panel/message".</summary>
        public Dialog AddNotice(string name, string titleKey, string textKey) =>
            target.AddDialog(name, titleKey, (panel, dialog) =>
            {
                panel.AddText(textKey, Styles.Body with { Size = 30 }).Named("message").Centred().AtLeast(0, 100);
                panel.AddButton("通用_确定", dialog.Close).Primary().FirstFocus();
            });

        /// <summary>A closed dialog that asks before something that cannot be undone.</summary>
        public Dialog AddConfirm(string name, string titleKey, string textKey, string confirmKey, Action confirmed) =>
            target.AddDialog(name, titleKey, (panel, dialog) =>
            {
                panel.AddText(textKey, Styles.Body with { Size = 30 }).Centred().AtLeast(0, 100);
                var buttons = panel.AddRow("buttons", gap: 28);
                buttons.AddButton("通用_取消", dialog.Close).Grow().Sounding(Sounds.Back).FirstFocus();
                buttons.AddButton(confirmKey, dialog.Close).Grow().Danger().OnClick(confirmed);
            });
    }
}
