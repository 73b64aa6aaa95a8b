namespace Pelomar.Gameplay;

/// <summary>The consent pop-up's text, and its agree action.</summary>
public sealed class 移动端隐私政策文本超链接() : ConsentText("隐私_弹窗", linkCount: 4)
{
    public void 隐私认证确定()
    {
        if (存档脚本 is null)
        {
            return;
        }

        存档脚本.是否提示弹窗同意 = true;
        存档脚本.保存该存档();
        移动端缓存_存档.事件_提示弹窗同意.Raise();
    }
}
