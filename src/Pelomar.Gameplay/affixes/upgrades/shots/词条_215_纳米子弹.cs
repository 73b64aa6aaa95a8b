namespace Pelomar.Gameplay;

/// <summary>Every second shot is followed by a nano round of 10 damage that makes its target fragile.</summary>
public sealed class 词条_215_纳米子弹() : ExtraShotAffix(215, "纳米子弹", every: 2, damage: 10f, 状态枚举.脆弱, seconds: 2f, strength: 0.25f)
{
    protected override Template? Bullet => 预制体.子弹_纳米子弹;
}
