namespace Pelomar.Gameplay;

/// <summary>Plays a sound whenever its object is enabled, or when asked.</summary>
public sealed class 音效_播放音效 : Component
{
    public bool 是否开始时播放 = true;
    [SoundName] public string 音效 = "";
    public float 延迟时间;

    protected override void OnEnabled()
    {
        if (是否开始时播放)
        {
            播放音效();
        }
    }

    public void 播放音效() => 播放音效(音效);

    public void 播放音效(string 音效名) => Audio.Play(音效名, delay: 延迟时间);
}
