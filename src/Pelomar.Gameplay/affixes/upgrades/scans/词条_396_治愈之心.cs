namespace Pelomar.Gameplay;

/// <summary>When it dies, every friend within its aura regenerates 2 more for good.</summary>
public sealed class 词条_396_治愈之心() : TauntAuraAffix(396, "治愈之心")
{
    private const float Regeneration = 2f;

    public void 死亡触发() => 光环效果();

    protected override float Radius => 光环?.光环范围 ?? 0f;

    protected override void Affect(模块_光环.距离单元 friend)
    {
        friend.基本属性.变化生命再生 += Regeneration;
        friend.基本属性.运算生命再生();
    }
}
