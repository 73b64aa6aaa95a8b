namespace Pelomar.Gameplay;

/// <summary>Every shot splashes sour juice where it hits, which leaves the enemies around it fragile.</summary>
public sealed class 词条_373_八瓣之力() : ShotEditAffix(373, "八瓣之力")
{
    protected override void Edit(模块_伤害精灵 shot)
    {
        if (预制体.粑粑橘摧毁_友方 is { } juice)
        {
            shot.触发召唤物.Add(juice);
        }
    }
}
