namespace Pelomar.Gameplay;

/// <summary>A crit passes through two more enemies.</summary>
public sealed class 词条_173_黄金一击() : ShotEditAffix(173, "黄金一击", critsOnly: true)
{
    protected override void Edit(模块_伤害精灵 shot) => shot.伤害数据.穿透数量 += 2;
}
