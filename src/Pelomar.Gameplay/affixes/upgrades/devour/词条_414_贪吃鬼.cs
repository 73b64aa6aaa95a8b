namespace Pelomar.Gameplay;

/// <summary>A hungry anteater eats the troops of nests instead of ants, and needs five more before it is sated.</summary>
public sealed class 词条_414_贪吃鬼() : Affix(414, "贪吃鬼")
{
    public const int MoreNeeded = 5;

    protected override void Apply()
    {
        if (Get<词条_100189_饥饿_饥饿的食蚁兽>() is { } anteater)
        {
            anteater.是否贪吃鬼 = true;
            anteater.需求吞噬蚂蚁数量 += MoreNeeded;
        }
    }
}
