namespace Pelomar.Gameplay;

/// <summary>Every shot bursts where it hits, dealing its hit to all around.</summary>
public sealed class 词条_68_爆炸箭头() : CountedEditAffix(68, "爆炸箭头", every: 1)
{
    /// <summary>Attacks per second added while it lasts.</summary>
    public float 攻击速度加成;

    /// <summary>Percent attack speed added while it lasts.</summary>
    public float 攻击速度倍率;

    protected override void Apply()
    {
        base.Apply();
        Add(攻击属性枚举.攻击速度, 攻击速度加成);
        Add(攻击属性枚举.百分比攻击速度, 攻击速度倍率);
    }

    protected override void EditNth(模块_伤害精灵 shot) => Explode(shot, 预制体.爆炸_继承伤害);
}
