namespace Pelomar.Gameplay;

/// <summary>
/// Its spikes wear down: each hit takes 0.02 of the unit's reflect, until 2.02 is gone in all. The sum is kept in
/// single precision, which makes that the first 101 hits.
/// </summary>
public sealed class 词条_41_仙人掌尖刺() : Affix(41, "仙人掌尖刺")
{
    private const float Wear = 0.02f;
    private const float MostWear = 2f;

    private float 累计反伤削减;

    private void 受到伤害(伤害数据包 hit)
    {
        if (累计反伤削减 <= MostWear)
        {
            累计反伤削减 += Wear;
            词条函数.属性.增加基本属性(Owner, 基本属性枚举.反伤, -Wear);
        }
    }
}
