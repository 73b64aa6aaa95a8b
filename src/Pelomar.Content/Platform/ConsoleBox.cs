namespace Pelomar.Content;

/// <summary>The chat and command box, on the left above the build bar.</summary>
public static class ConsoleBox
{
    private const float Width = 760;
    private const float Margin = 28;
    private const float Floor = 300;

    // The tag stands by the first line, and a long message wraps under its own start. The backing keeps the words
    // off the window's edge and readable over the field, whose clicks it lets through.
    public static readonly Template ChatLine = new("聊天内容", line => line
        .Painted(Colour.Ink.Faded(0.6f), radius: 18).AsRow(0, new Edges(14, 6), Anchor.TopLeft)
        .With<控制台_聊天内容>(chat =>
        {
            var style = Styles.Strong with { Size = 26 };
            chat.发言者内容 = line.AddLabel("speaker", style with { Wrap = false }).Part<Label>();
            chat.内容 = line.AddLabel("message", style with { KeepsIndent = true }).Grow().Part<Label>();
        }));

    public static readonly Template 控制台 = new("控制台", canvas => canvas
        .AsCanvas(SortOrders.Console)
        .With<场景切换按钮>()
        .With<控制台>(console =>
        {
            console.聊天内容预制体 = ChatLine;
            console.聊天位置 = canvas.AddColumn("chat", gap: 6)
                .Wide(Width).Anchored(Anchor.BottomLeft, Margin, Floor + 112);
            var box = console.控制台UI = canvas.AddChild("box", made => made
                .AsPanel().AsRow(12, 14).Wide(Width).Anchored(Anchor.BottomLeft, Margin, Floor)
                .EasesIn(y: -12).Inactive());
            console.输入框 = box.AddTextField("控制台_输入", "控制台_提示").Grow().Part<TextField>();
            console.输入框.MaxLength = Gameplay.控制台.LongestLine;
            box.AddIconButton("控制台_发送", Icons.Next, console.控制台运算, ControlKit.FieldHeight).Primary();
        }));
}
