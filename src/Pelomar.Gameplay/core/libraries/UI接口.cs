namespace Pelomar.Gameplay;

public static partial class 函数库
{
    /// <summary>A screen that follows the player's interface size.</summary>
    public interface UI接口
    {
        void 界面缩放(float 缩放值);
    }
}
