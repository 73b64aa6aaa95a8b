namespace Pelomar.Gameplay;

public static partial class 函数库
{
    public static partial class 常用函数
    {
        /// <summary>Splits a stat over a base bar and an overflow bar, squeezing both to fit.</summary>
        public static void 数值条函数(float 默认归一化数值, float 总和归一化数值, out float 默认数值条, out float 超模数值条)
        {
            默认数值条 = 总和归一化数值 > 1f ? 默认归一化数值 / 总和归一化数值 : 默认归一化数值;
            超模数值条 = 总和归一化数值 > 1f ? 1f : 总和归一化数值;
        }

        /// <summary>The grey old value that follows a changed stat.</summary>
        public static string 动态文本函数(float 变化值, float 原本数值, string 原本数值文本) =>
            变化值 == 原本数值 ? "" : $"<color=#989898>|{原本数值文本}</color>";
    }
}
