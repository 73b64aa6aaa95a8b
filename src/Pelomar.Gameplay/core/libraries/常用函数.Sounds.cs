/*
 * Passes sound effects, with an optional delay, and playlists by name to Audio.
 */
namespace Pelomar.Gameplay;

public static partial class 函数库
{
    public static partial class 常用函数
    {
        public static void 播放音效(string 音效名, float 延迟时间 = 0f) => Audio.Play(音效名, delay: 延迟时间);

        public static void 播放音乐列表(string 列表名) => Audio.StartPlaylist(列表名);
    }
}
