namespace Pelomar.Gameplay;

/// <summary>Turns a unit that stands and aims towards its target, if it has movement attributes.</summary>
public sealed class 模块_单位不移动翻转 : Component
{
    /// <summary>The figure's main sprite; the first one on or below the unit unless set.</summary>
    public SpriteRenderer? 动画模型;

    private 模块_攻击属性? 攻击属性;
    private 模块_移动属性? 移动属性;

    /// <summary>True for right, which is how the art is drawn.</summary>
    public bool 目标朝向 { get; private set; } = true;

    protected override void OnStart()
    {
        动画模型 ??= Owner.GetInChildren<SpriteRenderer>();
        攻击属性 = Get<模块_攻击属性>();
        移动属性 = Get<模块_移动属性>();
    }

    protected override void OnFrame()
    {
        if (移动属性 is null || 攻击属性?.攻击目标.IfAlive() is not { } target)
        {
            return;
        }

        目标朝向 = target.Position.X >= Position.X;
        动画模型?.FlipX = !目标朝向;
    }
}
