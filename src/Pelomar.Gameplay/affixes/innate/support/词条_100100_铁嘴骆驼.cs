namespace Pelomar.Gameplay;

/// <summary>
/// Hardens as it is beaten: every tenth hit gives it 1 block for good. Each heal that mends it costs a point again,
/// while it has any.
/// </summary>
public sealed class 词条_100100_铁嘴骆驼() : HitCounter(100100, "铁嘴骆驼", everyForm: false, AffixFlags.Default)
{
    private const int HitsPerPoint = 10;

    private int 计数;

    protected override void Counted()
    {
        if (++计数 < HitsPerPoint)
        {
            return;
        }

        计数 = 0;
        词条函数.属性.增加基本属性(Owner, 基本属性枚举.护甲, 1f);
    }

    private void 治疗出现(float 治疗量)
    {
        if (基本属性.当前格挡值 > 0f)
        {
            词条函数.属性.增加基本属性(Owner, 基本属性枚举.护甲, -1f);
        }
    }
}
