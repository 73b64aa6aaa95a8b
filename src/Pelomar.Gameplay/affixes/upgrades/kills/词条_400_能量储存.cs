namespace Pelomar.Gameplay;

/// <summary>On exactly its twentieth kill the unit gives the base car 200 health cap, and health, and dies.</summary>
public sealed class 词条_400_能量储存() : Affix(400, "能量储存")
{
    private const int Kills = 20;
    private const float Gift = 200f;

    public int 计数;

    private void 击杀判断(Vector2 位置)
    {
        if (++计数 != Kills)
        {
            return;
        }

        if (Partners.基地车 is { } car)
        {
            词条函数.属性.增加基本属性(car, 基本属性枚举.生命值上限, Gift);
        }

        KillCarrier();
    }
}
