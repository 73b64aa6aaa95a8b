/*
 * Shows one upgrade's name and description, looked up by id or handed over as finished text
 * through messages.
 */
namespace Pelomar.Gameplay;

/// <summary>One upgrade beside a card.</summary>
public sealed class 卡牌词条窗口 : Component
{
    [Authored] public Label 说明 = null!;
    [Authored] public Label 名称 = null!;
    public Image? Icon;

    public void 更改词条信息(int 词条id)
    {
        var affix = Partners.词缀库.获取词缀数据(词条id);
        (名称.Text, 说明.Text) = (affix.获取词缀名称(), affix.获取词缀描述());
        // An upgrade without a picture keeps the present one.
        Icon?.Sprite = affix.图标 ?? Icon.Sprite;
    }

    public void 输入名称信息(string st) => 名称.Text = st;

    public void 输入说明信息(string st) => 说明.Text = st;
}
