namespace Pelomar.Gameplay;

/// <summary>The base car reflects 0.2 more damage, and 0.05 more for each point of this unit's regeneration.</summary>
public sealed class 词条_441_周瑜打黄盖() : BaseCarModule(441, "周瑜打黄盖")
{
    // The unit's upgrades, this one's own regeneration among them, reach its figures a moment after it arrives.
    private const float Delay = 0.1f;

    public float 加成属性 = 0.05f;

    protected override void Improve(SceneObject car)
    {
        Raise(car, 基本属性枚举.反伤, 0.2f);
        After(Delay, () =>
        {
            if (car.IsAlive)
            {
                Raise(car, 基本属性枚举.反伤, 加成属性 * 基本属性.当前生命再生);
            }
        });
    }
}
