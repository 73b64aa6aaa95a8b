namespace Pelomar.Gameplay;

/// <summary>Comes puffed up to three times its size, and shrinks with every hit down to twice.</summary>
public sealed class 词条_100126_小蘑菇王() : Affix(100126, "小蘑菇王", AffixFlags.DefaultVisible)
{
    protected override void Apply() => Owner.LocalScale = new Vector2(3f);

    private void 受到伤害()
    {
        if (Owner.LocalScale.X > 2f)
        {
            Owner.LocalScale -= new Vector2(0.01f);
        }
    }
}
