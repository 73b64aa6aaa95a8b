/*
 * Placement goes from Apply through 放置触发 to the inherited 生成效果; the flat 30 goes to maximum
 * health.
 */
namespace Pelomar.Gameplay;

/// <summary>The base car gains 30 health.</summary>
public sealed class 词条_482_生命值貘块() : BaseCarModule(482, "生命值貘块", AffixFlags.Visible)
{
    protected override void Apply() => 放置触发();

    private void 放置触发() => 生成效果();

    protected override void Improve(SceneObject car) => Raise(car, 基本属性枚举.生命值上限, 30f);
}
