namespace Pelomar.Gameplay;

/// <summary>Every shot deals anything from a quarter to two and a half times its damage.</summary>
public sealed class 词条_113_双头鸟狡诈护符() : ShotEditAffix(113, "双头鸟狡诈护符")
{
    protected override void Edit(模块_伤害精灵 shot) => shot.伤害数据.攻击伤害 *= Chance.Game.Range(0.25f, 2.5f);
}
