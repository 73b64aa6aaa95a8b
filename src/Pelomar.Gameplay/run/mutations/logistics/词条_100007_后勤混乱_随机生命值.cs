namespace Pelomar.Gameplay;

/// <summary>
/// A guard gets anything from 0.5% to three times its health, for good. In co-op the host draws it and tells the
/// client's copy.
/// </summary>
public sealed class 词条_100007_后勤混乱_随机生命值() : Affix(100007, "后勤混乱_随机生命值")
{
    protected override void Apply() => 增加属性();

    private void 增加属性()
    {
        if (基本属性.单位分类 != 单位分类枚举.守卫)
        {
            return;
        }

        UnitRolls.ShareFactor($"{常数类.联机广播Key_随机生命值}{数据.id}", this, 0.005f, 3f, factor =>
        {
            基本属性.生命值 *= factor;
            基本属性.运算生命值();
        });
    }
}
