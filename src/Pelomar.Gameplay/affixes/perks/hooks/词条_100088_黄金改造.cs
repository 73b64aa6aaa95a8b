namespace Pelomar.Gameplay;

/// <summary>Two more projectiles, and one kill in four drops a coin where the victim fell.</summary>
public sealed class 词条_100088_黄金改造() : Perk(100088, "黄金改造")
{
    public int 概率 = 4;

    private float pool;

    protected override void Apply() => Add(攻击属性枚举.额外弹丸数量, 2f);

    private void 击杀判断(Vector2 位置)
    {
        if (ChanceGate.Pass(ref pool, 概率))
        {
            预制体.掉落_货币小.Create(位置);
        }
    }
}
