namespace Pelomar.Gameplay;

/// <summary>The unit fires red envelopes; a weasel turret also drops a coin at each full meal.</summary>
public sealed class 词条_421_拜年() : Affix(421, "拜年")
{
    public float 攻击力加成;
    public float 攻速加成;
    public float 攻速百分比加成;

    protected override void Apply()
    {
        if (攻击属性 is { } attack && 预制体.子弹_黄鼠狼_红包 is { } envelope)
        {
            attack.子弹 = envelope;
        }

        Get<词条_100174_饥饿_黄鼠狼炮台>()?.是否拜年 = true;
    }
}
