namespace Pelomar.Gameplay;

/// <summary>Calls the hero onto the base car, which gains 15 block.</summary>
public sealed class 词条_472_转移指令() : BaseCarModule(472, "转移指令")
{
    public bool 是否加成;

    protected override void Improve(SceneObject car)
    {
        SceneObject.Find(常数类.命名_玩家)?.Position = car.Position;
        Raise(car, 基本属性枚举.护甲, 15f);
    }
}
