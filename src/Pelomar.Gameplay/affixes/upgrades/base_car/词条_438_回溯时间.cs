/*
 * Apply reaches the inherited 生成效果 through 放置触发; Improve raises the health maximum and never names
 * current health.
 */
namespace Pelomar.Gameplay;

/// <summary>The base car gains 50 health.</summary>
public sealed class 词条_438_回溯时间() : BaseCarModule(438, "回溯时间", AffixFlags.Visible)
{
    protected override void Apply() => 放置触发();

    private void 放置触发() => 生成效果();

    protected override void Improve(SceneObject car) => Raise(car, 基本属性枚举.生命值上限, 50f);
}
