namespace Pelomar.Gameplay;

/// <summary>When it dies, every friend within its aura gains 4 % attack for good.</summary>
public sealed class 词条_395_复仇者() : TauntAuraAffix(395, "复仇者")
{
    private const float Attack = 0.04f;

    public void 死亡触发() => 光环效果();

    protected override float Radius => 光环?.光环范围 ?? 0f;

    protected override void Affect(模块_光环.距离单元 friend)
    {
        增加攻击属性(friend.单位, 攻击属性枚举.百分比攻击力, Attack);
        粒子对象池.Play(特效.通用提升效果_静音版, friend.单位.Position);
    }
}
