namespace Pelomar.Gameplay;

/// <summary>Winds itself up every second for as long as it lives: faster by <see cref="移速加成"/>, stronger by
/// <see cref="攻击力加成"/>.</summary>
public sealed class 词条_100124_发条耗子() : Affix(100124, "发条耗子", AffixFlags.Visible | AffixFlags.Lasting)
{
    public 模块_光环_索敌? 索敌光环;
    public float 暴击率加成;
    public float 攻速加成;
    public float 攻击力加成;
    public float 移速加成 = 0.2f;
    public float 攻击力百分比加成 = 0.5f;

    protected override void Apply()
    {
        索敌光环 = Get<模块_光环_索敌>();
        Every(0f, 1f, 增加属性);
    }

    private void 增加属性()
    {
        if (Get<模块_移动属性>() is { } walk)
        {
            walk.移动速度 += 移速加成;
            walk.当前移动速度 += 移速加成;
        }

        if (Get<模块_攻击属性>() is { } attack)
        {
            attack.变化攻击力 += 攻击力加成;
            attack.运算攻击力();
        }
    }
}
