namespace Pelomar.Gameplay;

/// <summary>Its health is a lottery: anything from next to nothing to three times the usual.</summary>
public sealed class 词条_319_加厚稻草鸡() : StatAffix(319, "加厚稻草鸡")
{
    protected override void Apply()
    {
        if (Coop.IsClient)
        {
            return;
        }

        基本属性.设定生命值(基本属性.生命值 * Chance.Game.Range(0.0005f, 3f));
        base.Apply();
    }
}
