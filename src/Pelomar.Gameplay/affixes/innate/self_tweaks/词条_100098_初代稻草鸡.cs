namespace Pelomar.Gameplay;

/// <summary>
/// Each scarecrow gets anything from a thousandth to three times the usual health. In co-op the host draws it and
/// tells the client's copy, so that both players see the same health from the start.
/// </summary>
public sealed class 词条_100098_初代稻草鸡() : Affix(100098, "初代稻草鸡", AffixFlags.Default)
{
    public float 抗性加成;

    protected override void Apply() =>
        UnitRolls.ShareFactor($"{常数类.联机广播Key_随机生命值}{数据.id}", this, 0.001f, 3f, factor =>
        {
            基本属性.设定生命值(基本属性.生命值 * factor);
            Add(基本属性枚举.抗性, 抗性加成);
        });
}
