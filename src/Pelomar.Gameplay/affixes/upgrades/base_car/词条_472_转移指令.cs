namespace Pelomar.Gameplay;

/// <summary>
/// Calls its owner's hero onto the base car, which gains 15 block. A partner's hero moves on the partner's side, and on
/// the host too while it is down. With no hero of this side's own, nothing happens.
/// </summary>
public sealed class 词条_472_转移指令() : BaseCarModule(472, "转移指令")
{
    public bool 是否加成;

    protected override void Improve(SceneObject car)
    {
        if (SceneObject.Find(常数类.命名_玩家) is null)
        {
            return;
        }

        if (OwnerView.Of(基本属性).Hero is { } owners)
        {
            模块_玩家_移动.Carry(owners, car.Position, OnOwnersSide);
        }

        Raise(car, 基本属性枚举.护甲, 15f);
    }
}
