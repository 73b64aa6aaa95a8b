namespace Pelomar.Gameplay;

/// <summary>The base car reflects 20% more of each hit, and 5% more for each point of this unit's regeneration.</summary>
public sealed class 词条_441_周瑜打黄盖() : BaseCarModule(441, "周瑜打黄盖")
{
    // The unit's upgrades, this one's own regeneration among them, reach its figures a moment after it arrives.
    private const float Delay = 0.1f;

    public float 反伤加成 = 0.2f;
    public float 加成属性 = 0.05f;

    protected override void Improve(SceneObject car)
    {
        Raise(car, 基本属性枚举.反伤, 反伤加成);
        After(Delay, () =>
        {
            if (car.IsAlive)
            {
                Raise(car, 基本属性枚举.反伤, 加成属性 * 基本属性.当前生命再生);
            }
        });
    }
}
