namespace Pelomar.Gameplay;

/// <summary>After its fifth kill the unit sees and shoots across the whole field, for the rest of its life.</summary>
public sealed class 词条_339_十六倍镜() : Affix(339, "十六倍镜", AffixFlags.DefaultVisible)
{
    private const float Unlimited = 9999f;

    private readonly int 设定杀敌数 = 5;

    public int 当前杀敌数;
    public bool 是否加成;

    private void 击杀判断(Vector2 位置)
    {
        if (是否加成 || ++当前杀敌数 < 设定杀敌数 || 攻击属性 is not { } attack)
        {
            return;
        }

        (attack.攻击范围, attack.当前攻击范围) = (Unlimited, Unlimited);
        BattleCry();
        (是否加成, 当前杀敌数) = (true, 0);
    }
}
