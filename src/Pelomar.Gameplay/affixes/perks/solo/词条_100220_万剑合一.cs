namespace Pelomar.Gameplay;

/// <summary>
/// The jellyfish knight fights with swords that grow with its attack: normal size at 100 attack or less, three times
/// the size at 300 or more, in proportion between.
/// </summary>
public sealed class 词条_100220_万剑合一() : Perk(100220, "万剑合一")
{
    private const float SmallAttack = 100f;
    private const float LargeAttack = 300f;
    private const float MostGrowth = 2f;

    private 模块_玩家_攻击? 攻击 => field ??= Get<模块_玩家_攻击>();

    protected override void Apply()
    {
        攻击属性?.子弹 = 预制体.子弹_万剑合一;
        Get<词条_100176_水母骑士>()?.是否万剑合一 = true;
    }

    private void 攻击发动()
    {
        if (攻击 is not { 生成的子弹: { } sword } gun || 攻击属性 is not { } weapon)
        {
            return;
        }

        var size = 1f + (MostGrowth * Maths.Clamp01((weapon.当前攻击力 - SmallAttack) / (LargeAttack - SmallAttack)));
        sword.LocalScale = new Vector2(size);
        gun.散射子弹大小倍率 = size;
    }
}
