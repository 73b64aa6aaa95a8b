namespace Pelomar.Gameplay;

/// <summary>The base car has 15% more resistance while this unit lives.</summary>
public sealed class 词条_100064禁军() : Affix(100064, "词条_100064禁军", AffixFlags.DefaultVisible)
{
    public float 增加基地抗性值 = 0.15f;

    private SceneObject? guarded;

    protected override void Apply()
    {
        guarded = Partners.基地车;
        Guard(增加基地抗性值);
    }

    // A guard that is demolished or loses the skill never hears of a death.
    protected override void OnDestroyed() => 死亡触发();

    private void 死亡触发()
    {
        Guard(-增加基地抗性值);
        guarded = null;
    }

    private void Guard(float resistance)
    {
        if (guarded.IsAlive)
        {
            增加基本属性(guarded, 基本属性枚举.抗性, resistance);
        }
    }
}
