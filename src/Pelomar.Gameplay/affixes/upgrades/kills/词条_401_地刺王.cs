namespace Pelomar.Gameplay;

/// <summary>Each of the unit's first twenty kills adds 0.05 health regeneration. Removal takes nothing back.</summary>
public sealed class 词条_401_地刺王() : Affix(401, "地刺王")
{
    private const int MostLayers = 20;

    public float 加成值 = 0.05f;
    public int 加成层数;

    private void 击杀判断(Vector2 位置)
    {
        if (++加成层数 <= MostLayers)
        {
            词条函数.属性.增加基本属性(Owner, 基本属性枚举.生命再生, 加成值);
        }
    }
}
