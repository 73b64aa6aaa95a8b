namespace Pelomar.Gameplay;

/// <summary>Every fifteenth projectile or area hit that it takes sets off a blast around it.</summary>
public sealed class 词条_103_巨大角力() : Rage(103, "巨大角力", trigger: 15, everyForm: false)
{
    protected override Template? Outburst => 预制体.犀牛激怒爆炸_20;
}
