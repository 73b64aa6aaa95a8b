namespace Pelomar.Gameplay;

/// <summary>Each blast of the hero's skill throws enemies twice as far and deals 25 more.</summary>
public sealed class 词条_100074_犀牛组件() : Perk(100074, "犀牛组件", AffixFlags.Default)
{
    private 模块_玩家_技能? 玩家技能 => field ??= Get<模块_玩家_技能>();

    private void 右键技能发动()
    {
        if (玩家技能?.生成技能.IfAlive()?.Get<模块_范围伤害精灵>() is not { } area)
        {
            return;
        }

        area.伤害数据.击退参数.Z *= 2f;
        area.伤害数据.攻击伤害 += 25f;
    }
}
