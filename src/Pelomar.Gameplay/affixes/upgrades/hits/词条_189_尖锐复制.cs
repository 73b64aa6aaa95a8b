namespace Pelomar.Gameplay;

/// <summary>Each projectile or area hit it takes adds 5% reflect, until it has added 3 times the hit.</summary>
public sealed class 词条_189_尖锐复制() : HitCounter(189, "尖锐复制", everyForm: false)
{
    private const float Cap = 3f;
    private const float Step = 0.05f;

    public float 累计反伤加成;

    protected override void Counted()
    {
        if (累计反伤加成 >= Cap)
        {
            return;
        }

        累计反伤加成 += Step;
        词条函数.属性.增加基本属性(Owner, 基本属性枚举.反伤, Step);
    }
}
