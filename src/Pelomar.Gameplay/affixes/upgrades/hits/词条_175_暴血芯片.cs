namespace Pelomar.Gameplay;

/// <summary>Its bleeding cuts deeper, and each shot costs it 5 health.</summary>
public sealed class 词条_175_暴血芯片 : ElementAffix
{
    private const float SelfDamage = 5f;

    public 词条_175_暴血芯片() : base(175, "暴血芯片") => 流血加成 = 6f;

    private void 攻击发动() => TrySend(消息.受到伤害, SelfDamage);
}
