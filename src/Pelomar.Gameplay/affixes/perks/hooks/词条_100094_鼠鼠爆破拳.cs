namespace Pelomar.Gameplay;

/// <summary>20% more attack; from 300 attack on, every blow bursts, and carries no status.</summary>
public sealed class 词条_100094_鼠鼠爆破拳() : Perk(100094, "鼠鼠爆破拳", AffixFlags.Default)
{
    private const float Threshold = 300f;

    private 模块_玩家_攻击? 攻击 => field ??= Get<模块_玩家_攻击>();

    protected override void Apply() => Add(攻击属性枚举.百分比攻击力, 0.2f);

    private void 攻击发动()
    {
        if (攻击属性 is not { 当前攻击力: >= Threshold }
            || 攻击?.生成的子弹.IfAlive()?.Get<模块_伤害精灵>() is not { } blow)
        {
            return;
        }

        ShotEditAffix.Explode(blow, 预制体.爆炸_继承伤害);
        blow.伤害数据.造成状态.Clear();
    }
}
