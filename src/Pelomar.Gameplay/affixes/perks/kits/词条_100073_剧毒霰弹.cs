namespace Pelomar.Gameplay;

/// <summary>Each blast of the hero's skill is twice as wide and poisons: 5 a tick for 5 s instead of its own status.</summary>
public sealed class 词条_100073_剧毒霰弹() : Perk(100073, "剧毒霰弹", AffixFlags.Default)
{
    private 模块_玩家_技能? 玩家技能 => field ??= Get<模块_玩家_技能>();

    private const float Widening = 2f;
    private const float Poison = 5f;
    private const float PoisonSeconds = 5f;

    private void 右键技能发动()
    {
        if (玩家技能?.生成技能.IfAlive() is not { } blast)
        {
            return;
        }

        blast.LocalScale *= Widening;
        if (blast.Get<模块_范围伤害精灵>() is not { } area)
        {
            return;
        }

        // The blast's statuses may be shared with its template, so the first one is replaced, not edited.
        var poison = new 状态类 { 状态类型 = 状态枚举.中毒 };
        (poison.加成属性.默认属性效果, poison.加成属性.当前属性效果) = (Vector4.UnitX * Poison, Vector4.UnitX * Poison);
        (poison.加成属性.默认持续时间, poison.加成属性.当前持续时间) = (PoisonSeconds, PoisonSeconds);
        var statuses = area.伤害数据.造成状态;
        if (statuses.Count == 0)
        {
            statuses.Add(poison);
        }
        else
        {
            statuses[0] = poison;
        }
    }
}
