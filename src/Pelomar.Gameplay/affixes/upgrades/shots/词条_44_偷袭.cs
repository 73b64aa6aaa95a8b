namespace Pelomar.Gameplay;

/// <summary>Every fourth shot hits twice as hard.</summary>
public sealed class 词条_44_偷袭() : CountedEditAffix(44, "偷袭", every: 4)
{
    protected override void EditNth(模块_伤害精灵 shot) => shot.伤害数据.攻击伤害 *= 2f;
}
