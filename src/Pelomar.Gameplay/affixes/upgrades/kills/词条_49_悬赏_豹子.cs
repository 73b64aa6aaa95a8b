namespace Pelomar.Gameplay;

/// <summary>Every fifth kill adds 5% attack speed, without limit. Removal takes back what it added, and no more.</summary>
public sealed class 词条_49_悬赏_豹子() : Affix(49, "悬赏:豹子", AffixFlags.DefaultVisible)
{
    private readonly int 设定杀敌数 = 5;

    public int 当前杀敌数;
    public float 攻速百分比加成 = 0.05f;

    private void 击杀判断(Vector2 位置)
    {
        if (++当前杀敌数 < 设定杀敌数)
        {
            return;
        }

        Add(攻击属性枚举.百分比攻击速度, 攻速百分比加成);
        当前杀敌数 = 0;
    }
}
