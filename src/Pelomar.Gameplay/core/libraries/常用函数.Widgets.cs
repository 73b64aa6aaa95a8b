namespace Pelomar.Gameplay;

public static partial class 函数库
{
    public static partial class 常用函数
    {
        /// <summary>A corner of a widget: 0 bottom-left, 1 top-left, 2 top-right, 3 bottom-right.</summary>
        public static Vector2 获取UI四点(WidgetRect 矩形, int 角) => 矩形.Corner(角);

        public static void 获取UI变换组件并配置显示层级(SceneObject 物体, int 层级)
        {
            if (物体.Has<WidgetRect>())
            {
                物体.SiblingIndex = 层级;
            }
        }

        /// <summary>Shows a stat going from the fill x to the fill y, and gives the fills of the two bars.</summary>
        public static Vector2 动态数值条函数(Vector2 数值, Image 原数值条, Image 变化数值条, Label 文本)
        {
            var (before, after) = (数值.X, 数值.Y);
            var fills = 数值;
            if (after > before)
            {
                文本.Colour = 变化数值条.Colour = 常数类.颜色_属性条_绿;
                数值条函数(before, after, out fills.X, out fills.Y);
            }
            else if (after < before)
            {
                文本.Colour = 变化数值条.Colour = 常数类.颜色_属性条_红;
                fills = new Vector2(MathF.Max(after, 0f), before);
            }
            else
            {
                文本.Colour = 常数类.颜色_纯白;
            }

            (原数值条.FillAmount, 变化数值条.FillAmount) = (fills.X, fills.Y);
            return fills;
        }

        public static float 获取界面缩放值() =>
            Partners.Find<设置管理器>() is { } settings ? Display.Size.Y / 1080f * 0.8f * settings.UI界面大小 : 1f;
    }
}
