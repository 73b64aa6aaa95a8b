namespace Pelomar.Gameplay;

/// <summary>Fires tank shells that burst where they hit, with 50% less attack speed, and takes 20% less damage.</summary>
public sealed class 词条_100087_坦克改造() : Perk(100087, "坦克改造")
{
    protected override void Apply()
    {
        if (攻击属性 is { } attack)
        {
            attack.子弹 = 预制体.子弹_基地车_坦克;
        }

        Add(基本属性枚举.抗性, 0.2f);
        Add(攻击属性枚举.百分比攻击速度, -0.5f);
    }

    private void 攻击发动()
    {
        if (攻击模块?.LastShot is { } shot)
        {
            ShotEditAffix.Explode(shot, 预制体.爆炸_继承伤害);
        }
    }
}
