namespace Pelomar.Gameplay;

/// <summary>The base car reflects all the damage it takes once more.</summary>
public sealed class 词条_468_反伤貘块() : BaseCarModule(468, "反伤貘块")
{
    public float 反伤加成 = 1f;

    protected override void Improve(SceneObject car) => Raise(car, 基本属性枚举.反伤, 反伤加成);
}
