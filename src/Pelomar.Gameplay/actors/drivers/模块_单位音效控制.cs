namespace Pelomar.Gameplay;

/// <summary>Plays a unit's sounds. An empty name is silent.</summary>
public sealed class 模块_单位音效控制 : Component
{
    [SoundName] public string 死亡音效 = "";
    [SoundName] public string 受伤音效 = "";
    [SoundName] public string 攻击音效 = "";

    public void 受伤音效发动() => Audio.Play(受伤音效);

    private void 攻击发动() => Audio.Play(攻击音效);

    private void 死亡触发() => Audio.Play(死亡音效);
}
