namespace Pelomar.Gameplay;

/// <summary>Plays the hero's sounds of firing, hurt and falling.</summary>
public sealed class 模块_玩家音效控制 : Component
{
    public SoundSource? 攻击音效;
    public SoundSource? 受伤音效;
    public SoundSource? 死亡音效;

    public void 受伤音效发动() => 受伤音效?.Play();

    private void 攻击发动() => 攻击音效?.Play();

    private void 死亡触发() => 死亡音效?.Play();
}
