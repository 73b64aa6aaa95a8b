namespace Pelomar.Gameplay;

/// <summary>When it dies, the base car gains 100 health cap for good.</summary>
public sealed class 词条_100140_纳米海参() : Affix(100140, "纳米海参")
{
    private const float CapGained = 100f;

    private SceneObject? 基地车;

    protected override void Apply() => 基地车 = Partners.基地车;

    private void 死亡触发()
    {
        if (基地车.IfAlive() is { } car)
        {
            词条函数.属性.增加基本属性(car, 基本属性枚举.生命值上限, CapGained);
        }
    }
}
