namespace Pelomar.Gameplay;

/// <summary>Each scarecrow gets anything from a thousandth to three times the usual health.</summary>
public sealed class 词条_100098_初代稻草鸡() : Affix(100098, "初代稻草鸡", AffixFlags.Default)
{
    public float 抗性加成;

    protected override void Apply()
    {
        if (Coop.IsClient)
        {
            return;
        }

        基本属性.设定生命值(基本属性.生命值 * Chance.Game.Range(0.001f, 3f));
        Add(基本属性枚举.抗性, 抗性加成);
    }
}
