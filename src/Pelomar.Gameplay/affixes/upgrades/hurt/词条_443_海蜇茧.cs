namespace Pelomar.Gameplay;

/// <summary>Every eighth time it is hurt, in any way, it gains a point of block for good.</summary>
public sealed class 词条_443_海蜇茧() : HitCounter(443, "海蜇茧", everyForm: true, AffixFlags.Default)
{
    private const int Growth = 8;

    private int 计数;

    protected override void Counted()
    {
        计数++;
        if (计数 >= Growth)
        {
            词条函数.属性.增加基本属性(Owner, 基本属性枚举.护甲, 1f);
            计数 = 0;
        }
    }
}
