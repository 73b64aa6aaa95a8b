namespace Pelomar.Gameplay;

/// <summary>Its bleed deals 5 more a tick.</summary>
public sealed class 词条_63_钢铁材质() : StatusBoostAffix(63, "钢铁材质", 状态枚举.流血, strength: 5f)
{
    public float 攻击速度加成;

    protected override void Apply()
    {
        Add(攻击属性枚举.攻击速度, 攻击速度加成);
        base.Apply();
    }
}
