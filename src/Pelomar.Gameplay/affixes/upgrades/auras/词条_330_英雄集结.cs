namespace Pelomar.Gameplay;

/// <summary>Grows bigger, and its strengthening aura reaches 2 further.</summary>
public sealed class 词条_330_英雄集结() : Affix(330, "英雄集结", AffixFlags.DefaultVisible)
{
    protected override void Apply()
    {
        if (Get<模块_光环_属性加成>() is not { } 属性光环)
        {
            return;
        }

        属性光环.光环范围 += 2f;
        Owner.LocalScale += new Vector2(0.25f);
    }
}
