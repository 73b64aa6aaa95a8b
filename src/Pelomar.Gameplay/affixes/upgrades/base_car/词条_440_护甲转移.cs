/*
 * Improve reads the public 加成属性 when it runs, so a value set earlier changes the gain.
 */
namespace Pelomar.Gameplay;

/// <summary>The base car gains 1 block.</summary>
public sealed class 词条_440_护甲转移() : BaseCarModule(440, "护甲转移")
{
    public float 加成属性 = 1f;

    protected override void Improve(SceneObject car)
    {
        Raise(car, 基本属性枚举.护甲, 加成属性);
        CarCry();
    }
}
