namespace Pelomar.Gameplay;

/// <summary>20% more crit chance, and each critical volley heals the hero by a quarter of its health.</summary>
public sealed class 词条_100133_大口径枪管() : Perk(100133, "大口径枪管")
{
    private const float Heal = 0.25f;

    private 模块_玩家_攻击? 攻击 => field ??= Get<模块_玩家_攻击>();

    protected override void Apply() => Add(攻击详细属性枚举.暴击率, 0.2f);

    private void 攻击发动()
    {
        if (攻击?.生成的子弹.IfAlive()?.Get<模块_伤害精灵>() is { 伤害数据.是否暴击: true })
        {
            Send(消息.受到治疗, 基本属性.当前生命值上限 * Heal);
        }
    }
}
