namespace Pelomar.Gameplay;

/// <summary>Eats the nearest chick turret within 3.5, once, as it arrives.</summary>
public sealed class 词条_200014_吞噬模板() : OnceDevour(200014, "吞噬模板")
{
    public const float Reach = 3.5f;
    public const int Prey = 1;

    protected override void 吞噬触发()
    {
        if (Candidates(Reach).Find(static unit => unit.ID == Prey) is { } meal)
        {
            Eat(meal);
        }
    }
}
