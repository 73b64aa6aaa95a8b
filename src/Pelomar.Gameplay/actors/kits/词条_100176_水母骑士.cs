namespace Pelomar.Gameplay;

/// <summary>Block is attack: devouring units adds to it and every hit taken wears it down.</summary>
public sealed class 词条_100176_水母骑士() : DevouringSkill(15f, chewSeconds: 0.75f, "SFX_战斗_水母右键")
{
    public float 格挡获取倍率 = 0.25f;
    public float 受伤扣除格挡 = 1f;

    /// <summary>Attack for each point of block.</summary>
    public float 转换倍率 = 1f;

    /// <summary>Gains block from a unit's attack instead of its block.</summary>
    public bool 是否万剑合一;

    public float 攻击力获取倍率 = 0.05f;
    [Authored] public TextRenderer 玩家格挡值 = null!;

    protected override void OnFrame()
    {
        攻击属性.变化攻击力 = 转换倍率 * 基本属性.当前格挡值;
        攻击属性.运算攻击力();
        玩家格挡值.Text = Numerals.Of(Maths.Floor(基本属性.当前格挡值));
        base.OnFrame();
    }

    protected override void Digest(模块_基本属性 unit)
    {
        if (是否万剑合一)
        {
            技能实现_万剑合一(MathF.Ceiling(unit.Get<模块_攻击属性>()?.当前攻击力 ?? 0f));
        }
        else
        {
            技能实现(MathF.Ceiling(unit.当前格挡值));
        }
    }

    private void 技能实现(float 格挡值) => 增加基本属性(Owner, 基本属性枚举.护甲, 格挡获取倍率 * 格挡值);

    private void 技能实现_万剑合一(float 攻击力) => 增加基本属性(Owner, 基本属性枚举.护甲, 攻击力获取倍率 * 攻击力);

    // A hit that cannot hurt the knight, as the tick of a burn or an aura's pulse on him while he is down, wears no
    // block away.
    private void 受到伤害()
    {
        if (基本属性.当前格挡值 >= 1f && !基本属性.当前是否无敌)
        {
            增加基本属性(Owner, 基本属性枚举.护甲, -受伤扣除格挡);
        }
    }
}
