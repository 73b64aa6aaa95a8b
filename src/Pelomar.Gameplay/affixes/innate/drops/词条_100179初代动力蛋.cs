namespace Pelomar.Gameplay;

/// <summary>Drops five power pickups a second after it is placed, but the base car loses 10% resistance.</summary>
public sealed class 词条_100179初代动力蛋() : Affix(100179, "词条_100179初代动力蛋", AffixFlags.DefaultVisible)
{
    private const int Pickups = 5;

    public float 基地抗性值 = -0.1f;

    /// <summary>Upgraded to leave a mine instead of power.</summary>
    public bool 是否夸父强化;

    protected override void Apply()
    {
        if (Partners.基地车 is { } baseCar)
        {
            增加基本属性(baseCar, 基本属性枚举.抗性, 基地抗性值);
        }

        After(1f, 延迟掉落动力);
    }

    private void 延迟掉落动力()
    {
        // An egg that fell before its second was up drops nothing from its body.
        if (是否夸父强化 || 基本属性.HasDied)
        {
            return;
        }

        ScatterAlike(chance =>
        {
            for (var i = 0; i < Pickups; i++)
            {
                Drop(预制体.动力, Nearby(1f, chance));
            }
        });
    }
}
