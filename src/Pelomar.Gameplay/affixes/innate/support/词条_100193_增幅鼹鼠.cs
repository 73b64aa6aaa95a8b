namespace Pelomar.Gameplay;

/// <summary>As it is placed, the base car gains 5 attack for the rest of the level.</summary>
public sealed class 词条_100193_增幅鼹鼠() : Affix(100193, "增幅鼹鼠", AffixFlags.DefaultVisible)
{
    public SceneObject? 基地车;

    public float 加成属性 = 5f;

    protected override void Apply()
    {
        基地车 = Partners.基地车;
        if (基地车.IfAlive() is { } car)
        {
            增加攻击属性(car, 攻击属性枚举.攻击力, 加成属性);
            BattleCry(car);
        }
    }
}
