namespace Pelomar.Gameplay;

/// <summary>Starts a playlist when its object starts, or when asked.</summary>
public sealed class 音效_播放音乐列表 : Component
{
    [SoundName] public string 音乐列表 = "";

    protected override void OnStart() => 播放音乐列表();

    public void 播放音乐列表() => 播放音乐列表(音乐列表);

    public void 播放音乐列表(string 列表名) => Audio.StartPlaylist(列表名);
}
