namespace Pelomar.Gameplay;

/// <summary>
/// Eats the nearest friendly unit within 3.5 that it may, once, when placed, and shows the battle cry at the hero
/// after the meal.
/// </summary>
public abstract class HeroFeast(int id, string name) : OnceDevour(id, name)
{
    public const float 吞噬范围 = 3.5f;

    protected SceneObject? 玩家;

    protected override void 吞噬触发() => Devour(吞噬范围, 1, IsPrey, 吞噬成功效果);

    protected abstract bool IsPrey(模块_基本属性 unit);

    protected abstract void 吞噬成功效果(模块_基本属性 victim);

    /// <summary>Finds the hero, and cries out at it a moment later.</summary>
    protected void CallHero()
    {
        玩家 = Partners.玩家;
        After(Chance.Cosmetic.Range(0.01f, 0.5f), 战吼);
    }

    private void 战吼()
    {
        if (玩家.IfAlive() is { } hero)
        {
            粒子对象池.Play(特效.战吼特效, hero.Position);
        }
    }
}
