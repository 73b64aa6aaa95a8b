namespace Pelomar.Gameplay;

/// <summary>
/// Calls its owner's hero onto the base car, which gains 15 block. The hero named so is this side's own, and a partner's
/// hero moves on the partner's side, so the other side leaves its own hero where it is. With no hero, nothing happens.
/// </summary>
public sealed class 词条_472_转移指令() : BaseCarModule(472, "转移指令")
{
    public bool 是否加成;

    protected override void Improve(SceneObject car)
    {
        if (SceneObject.Find(常数类.命名_玩家) is not { } hero)
        {
            return;
        }

        if (OnOwnersSide)
        {
            hero.Position = car.Position;
        }

        Raise(car, 基本属性枚举.护甲, 15f);
    }
}
