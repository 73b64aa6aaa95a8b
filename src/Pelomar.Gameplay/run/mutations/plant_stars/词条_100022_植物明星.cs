namespace Pelomar.Gameplay;

/// <summary>A star of the plant army: 15% more health and 30% more attack.</summary>
public sealed class 词条_100022_植物明星 : Trait
{
    protected override void OnStart()
    {
        if (Owner.Has<模块_基本属性>())
        {
            词条函数.属性.增加基本属性(Owner, 基本属性枚举.百分比生命上限, 0.15f);
        }

        if (攻击属性 is not null)
        {
            词条函数.属性.增加攻击属性(Owner, 攻击属性枚举.百分比攻击力, 0.3f);
        }
    }
}
