namespace Pelomar.Gameplay;

/// <summary>The base car reflects 1 more damage.</summary>
public sealed class 词条_468_反伤貘块() : BaseCarModule(468, "反伤貘块")
{
    protected override void Improve(SceneObject car) => Raise(car, 基本属性枚举.反伤, 1f);
}
