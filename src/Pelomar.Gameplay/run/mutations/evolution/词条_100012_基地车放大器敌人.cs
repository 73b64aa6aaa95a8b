namespace Pelomar.Gameplay;

/// <summary>The enemy is half as large again.</summary>
public sealed class 词条_100012_基地车放大器敌人() : Affix(100012, "基地车放大敌人", AffixFlags.DefaultVisible)
{
    protected override void Apply() => Owner.LocalScale += new Vector2(0.5f);
}
