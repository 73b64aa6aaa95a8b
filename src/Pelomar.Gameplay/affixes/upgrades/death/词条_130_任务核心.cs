namespace Pelomar.Gameplay;

/// <summary>Its death costs the base car 50 health, resisted and blocked.</summary>
public sealed class 词条_130_任务核心() : Affix(130, "任务核心")
{
    private const float Toll = 50f;

    public SceneObject? 基地车;
    public float 攻击力加成;
    public float 攻击速度加成;

    protected override void Apply()
    {
        基地车 = Partners.基地车;
        Add(攻击属性枚举.攻击力, 攻击力加成);
        Add(攻击属性枚举.攻击速度, 攻击速度加成);
    }

    private void 死亡触发() => BaseCarToll.Take(基地车, Toll);
}
