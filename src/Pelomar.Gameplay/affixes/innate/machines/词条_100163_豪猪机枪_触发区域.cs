namespace Pelomar.Gameplay;

/// <summary>The gun's pad: every physics step the hero stands on it is one refill step.</summary>
public sealed class 词条_100163_豪猪机枪_触发区域() : MachinePad<词条_100162_豪猪机枪>(100163, "豪猪机枪")
{
    protected override void Touched(词条_100162_豪猪机枪 machine, 模块_基本属性 hero, Collider other) => machine.装填弹药();
}
