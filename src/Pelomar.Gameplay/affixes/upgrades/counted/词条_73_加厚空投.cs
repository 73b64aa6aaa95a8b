namespace Pelomar.Gameplay;

/// <summary>
/// A gamble on its hull: its base health is multiplied by anything from 0.005 to 3, drawn once by the host and told to
/// the client's copy, and kept when the upgrade goes. Its resistance bonus goes with it.
/// </summary>
public sealed class 词条_73_加厚空投() : Affix(73, "加厚空投")
{
    private const float Least = 0.005f;
    private const float Most = 3f;

    public float 抗性加成;

    public void 增加属性() => UnitRolls.ShareFactor($"{常数类.联机广播Key_随机生命值}{数据.id}", this, Least, Most, factor =>
    {
        var core = 基本属性;
        core.生命值 *= factor;
        core.变化抗性 += 抗性加成;
        core.运算生命值();
        core.运算抗性();
        OnRemoval(() =>
        {
            core.变化抗性 -= 抗性加成;
            core.运算生命值();
            core.运算抗性();
        });
    });

    protected override void Apply() => 增加属性();
}
