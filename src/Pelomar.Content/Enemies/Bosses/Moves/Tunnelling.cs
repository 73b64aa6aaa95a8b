/*
 * Steps keeps the boss's own sprite in a local, shows a mound with invulnerability and extra speed
 * for 1.6 seconds, strikes, and restores the sprite once the eruption's lead time has passed.
 */
namespace Pelomar.Content;

/// <summary>Dives out of harm's way, races on underground and erupts.</summary>
public sealed class Tunnelling : BossMove
{
    private const float Seconds = 1.6f;
    private const float Haste = 2.5f;

    [Authored] public Template Eruption = null!;

    protected override bool IsWorthwhile => 仇恨?.最大仇恨单位 is not null;

    protected override IEnumerator<Wait> Steps()
    {
        var drawing = Owner.BodyRenderer.Sprite;
        Show(Sprite.Named("bosses/土堆"), isBuried: true);
        词条函数.属性.增加移动属性(Owner, 移动属性枚举.百分比移动速度, Haste);
        yield return Wait.Seconds(Seconds);

        // Takes back exactly what was added above, so that the bonus does not pile up from move to
        // move.
        词条函数.属性.增加移动属性(Owner, 移动属性枚举.百分比移动速度, -Haste);
        Strike(Eruption, Position, strength: 5f);
        yield return Wait.Seconds(Eruption.Specimen.Require<模块_范围伤害精灵>().前置生命周期);

        Show(drawing, isBuried: false);
    }

    private void Show(Sprite? drawing, bool isBuried)
    {
        Owner.BodyRenderer.Sprite = drawing;
        基本属性.是否无敌 = isBuried;
        基本属性.运算无敌();
        攻击属性?.是否被动攻击 = isBuried;
        粒子对象池.Play(Effects.烟雾效果, Position)?.LocalScale = new Vector2(2f);
    }
}
