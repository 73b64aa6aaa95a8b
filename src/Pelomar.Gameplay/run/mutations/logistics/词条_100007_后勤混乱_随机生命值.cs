namespace Pelomar.Gameplay;

/// <summary>A guard gets anything from 0.5% to three times its health, for good.</summary>
public sealed class 词条_100007_后勤混乱_随机生命值() : Affix(100007, "后勤混乱_随机生命值")
{
    protected override void Apply() => 增加属性();

    private void 增加属性()
    {
        if (基本属性.单位分类 != 单位分类枚举.守卫)
        {
            return;
        }

        基本属性.生命值 *= Chance.Game.Range(0.005f, 3f);
        基本属性.运算生命值();
    }
}
